using System.Net;

namespace Dovoru.Server;

/// <summary>Keeps the copy of a save in step with the packs of changes that its game sends.</summary>
sealed class SyncCommands(Players players)
{
    public Answers.Nothing? Sync(Envelope request)
    {
        ApplyToSaved(request.Uid, [request.Data ?? ""]);
        return null;
    }

    /// <summary>Answers with the save only if the game's wallet differs from the one here.</summary>
    public Answers.Heartbeat Heartbeat(Envelope request)
    {
        var beat = request.Read<HeartbeatRequest>();
        var save = ApplyToSaved(request.Uid, beat.Op);
        return new Answers.Heartbeat(Wire.Md5(Wire.Write(new Answers.Wallet(save.Item))) == beat.Hash ? null : save);
    }

    /// <summary>Applies each pack that is new. Without a save the packs are only noted: the upload that follows contains them.</summary>
    public Save? Apply(long uid, List<string> packs)
    {
        var operations = packs.Select(Wire.Required)
            .Where(pack => players.NoteNewPack(uid, pack))
            .SelectMany(pack => Wire.Read<Pack>(pack).Data.Select(Wire.Required))
            .ToList();
        var save = players.SaveOf(uid);
        if (save is not null && operations.Count > 0)
        {
            save = save.With(operations);
            players.Keep(uid, save);
        }

        return save;
    }

    Save ApplyToSaved(long uid, List<string> packs) => Apply(uid, packs) ?? throw new Refusal(HttpStatusCode.NotFound);

    internal sealed record Pack(long Seq, List<Operation> Data);

    internal sealed record HeartbeatRequest(List<string> Op, string Hash);
}
