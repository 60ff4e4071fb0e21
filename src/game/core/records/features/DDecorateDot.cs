namespace Varnell.Core;

/// <summary>The newly won decorations that still carry a red dot, by item id.</summary>
public sealed class DDecorateDot() : DictionaryRecord<string, int>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_DECORATEDOT";

    public OrderedDictionary<string, int> decorateDot => Entries;

    public int GetDecorateDot(string id) => Entries.GetValueOrDefault(id);

    public void SetDecorateDot(string id, int value) => Store(id, value);

    public void DelDecoratrDot(string id)
    {
        if (Entries.Remove(id))
        {
            Save();
        }
    }
}
