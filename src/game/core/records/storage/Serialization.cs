namespace Varnell.Core;

/// <summary>The stored form of a list: {"target":[...]}.</summary>
public sealed class Serialization<T>(List<T> target)
{
    public List<T> target = target;

    public Serialization() : this([])
    {
    }

    public List<T> ToList() => target;
}

/// <summary>The stored form of a dictionary, as it is when this is made: {"keys":[...],"values":[...]}.</summary>
public sealed class Serialization<TKey, TValue>(IDictionary<TKey, TValue> target) where TKey : notnull
{
    public List<TKey> keys = [.. target.Keys];
    public List<TValue> values = [.. target.Values];

    public Serialization() : this(new Dictionary<TKey, TValue>())
    {
    }

    /// <summary>Keys or values without a partner are dropped, and of a repeated key the last value counts.</summary>
    public Dictionary<TKey, TValue> ToDictionary()
    {
        var dictionary = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in keys.Zip(values))
        {
            dictionary[RecordStore.Require(key)] = RecordStore.Require(value);
        }

        return dictionary;
    }
}
