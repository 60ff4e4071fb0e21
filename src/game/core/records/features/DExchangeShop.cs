/*
 * Counts taken offers by id in the base record's dictionary, writing each new count through Store.
 */
namespace Varnell.Core;

/// <summary>How often each offer of the exchange shops was taken.</summary>
public sealed class DExchangeShop() : DictionaryRecord<string, int>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_SHOPDATA";

    public OrderedDictionary<string, int> mExchangeShop => Entries;

    public int GetCount(string id)
    {
        // An unknown id gains an entry of 0, so even a read can lengthen mExchangeShop.
        Entries.TryAdd(id, 0);
        return Entries[id];
    }

    public void AddCount(string id, int count) => Store(id, GetCount(id) + count);

    public void ResetCount(string id) => Store(id, 0);
}
