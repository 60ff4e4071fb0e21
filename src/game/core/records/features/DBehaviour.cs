namespace Varnell.Core;

/// <summary>How often the player did each of the things that the offers count.</summary>
public sealed class DBehaviour() : DictionaryRecord<string, int>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_BEHAVIOUR";

    public OrderedDictionary<string, int> m_dicAllBehaviour => Entries;

    public int GetCount(int intID) => Entries.GetValueOrDefault(intID.ToString());

    public void AddCount(int intID, int intCount) => Store(intID.ToString(), GetCount(intID) + intCount);
}
