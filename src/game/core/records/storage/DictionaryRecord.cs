/*
 * Keeps the dictionary in memory and writes it out whole at every Store. Parse builds a separate
 * dictionary that only Adopt puts into Entries, so CanRead can test a text without changing the
 * record.
 */
namespace Varnell.Core;

/// <summary>A record that is one dictionary, stored as its keys and its values.</summary>
public abstract class DictionaryRecord<TKey, TValue>(string key) : StoredRecord<Dictionary<TKey, TValue>>(key) where TKey : notnull
{
    protected OrderedDictionary<TKey, TValue> Entries { get; private set; } = [];

    public override string ToJson() => Json.WriteFields(new Serialization<TKey, TValue>(Entries));

    protected override Dictionary<TKey, TValue> Parse(string text) =>
        RecordStore.Require(Json.ReadFields<Serialization<TKey, TValue>>(text)).ToDictionary();

    protected override void Adopt(Dictionary<TKey, TValue> content) => Entries = new(content);

    protected override void StartAnew() => Entries = [];

    protected void Store(TKey entryKey, TValue value)
    {
        // A known key keeps its place in the text; a new one goes last.
        Entries[entryKey] = value;
        Save();
    }
}
