using System.Buffers.Binary;
using System.Net;

namespace Dovoru.Server;

/// <summary>The stored players. Each has one outside account, and a save once its game has uploaded one.</summary>
sealed class Players(Store store)
{
    /// <summary>A game sends a pack again only until it is confirmed, so far fewer than these can still be under way.</summary>
    const int RememberedPacks = 200;

    /// <summary>Leaves 47 bits, which every JSON reader holds exactly.</summary>
    const int UidShift = 17;

    public bool Exists(long uid) => store.Number($"SELECT 1 FROM players WHERE uid = {uid}") is not null;

    public void Require(long uid) => Refusal.Unless(Exists(uid), HttpStatusCode.NotFound);

    /// <summary>The id follows from the account, so a game keeps its id even if the server loses its data.</summary>
    public long FindOrCreate(string account)
    {
        if (store.Number($"SELECT uid FROM players WHERE account = {account}") is { } known)
        {
            return known;
        }

        long uid = (long)(BinaryPrimitives.ReadUInt64BigEndian(Wire.Sha256(account)) >> UidShift) + 1;
        while (Exists(uid))
        {
            uid++;
        }

        store.Execute($"INSERT INTO players (uid, account) VALUES ({uid}, {account})");
        return uid;
    }

    public Save? SaveOf(long uid) =>
        store.Query($"SELECT save FROM players WHERE uid = {uid} AND save IS NOT NULL", row => Wire.Read<Save>(row.GetString(0)))
            .FirstOrDefault();

    public void Keep(long uid, Save save) => store.Execute($"UPDATE players SET save = {Wire.Write(save)} WHERE uid = {uid}");

    /// <summary>
    /// An upload that arrives a second time is ignored, or it would undo the changes that came in between. That holds for any
    /// earlier one, not only the last: a login's upload may still be under way when its game has bound and uploaded again.
    /// </summary>
    public void Upload(long uid, Save save, bool isSynced)
    {
        string text = Wire.Write(save);
        byte[] digest = Wire.Sha256(text);
        if (NoteNewPack(uid, text))
        {
            store.Execute($"UPDATE players SET save = {text}, upload = {digest} WHERE uid = {uid} AND upload IS NOT {digest}");
        }

        store.Execute($"UPDATE players SET is_synced = 1 WHERE uid = {uid} AND {isSynced}");
    }

    /// <summary>Whether a game has uploaded the save under the player's own id, and so sends its changes too.</summary>
    public bool IsSynced(long uid) => store.Number($"SELECT is_synced FROM players WHERE uid = {uid}") == 1;

    /// <summary>Notes that the next upload under the id <paramref name="sender"/> is the save of <paramref name="uid"/>.</summary>
    public void AwaitUpload(long sender, long uid) => store.Execute($"REPLACE INTO awaited_uploads VALUES ({sender}, {uid})");

    public long? AwaitedFrom(long sender) => store.Number($"SELECT uid FROM awaited_uploads WHERE sender = {sender}");

    public void AwaitNoUpload(long sender) => store.Execute($"DELETE FROM awaited_uploads WHERE sender = {sender}");

    /// <summary>False for a pack, or an upload's text, that has been here before.</summary>
    public bool NoteNewPack(long uid, string pack)
    {
        bool isNew = store.Execute($"INSERT OR IGNORE INTO packs (uid, digest) VALUES ({uid}, {Wire.Sha256(pack)})") > 0;
        store.Execute(
            $"DELETE FROM packs WHERE id IN (SELECT id FROM packs WHERE uid = {uid} ORDER BY id DESC LIMIT -1 OFFSET {RememberedPacks})");
        return isNew;
    }
}
