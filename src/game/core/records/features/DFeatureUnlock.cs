/*
 * Maps feature ids to flags in the base record's dictionary and writes them through Store.
 */
namespace Varnell.Core;

/// <summary>Which unlocked features the player has been shown.</summary>
public sealed class DFeatureUnlock() : DictionaryRecord<string, bool>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_UNLOCKDATA";

    public OrderedDictionary<string, bool> mUnlockStates => Entries;

    public bool ContainsState(string unlockID) => Entries.ContainsKey(unlockID);

    /// <summary>
    /// False means either a stored false or no entry; ContainsState tells the two apart.
    /// </summary>
    public bool GetState(string unlockID) => Entries.GetValueOrDefault(unlockID);

    public void SetState(string unlockID, bool isUnlock) => Store(unlockID, isUnlock);
}
