namespace Varnell.Core;

/// <summary>The saved states of the live events: for each save number, a text that the event's model writes.</summary>
public sealed class DActivity() : DictionaryRecord<int, string>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_ACTIVITYDATA";

    public OrderedDictionary<int, string> activities => Entries;

    public string GetActivity(int key) => Entries.GetValueOrDefault(key, "");

    public void SetActivity(int key, string value) => Store(key, value);
}
