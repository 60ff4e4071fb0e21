using System.Text.Json;
using System.Text.Json.Serialization;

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

/// <summary>The stored form of a dictionary: {"keys":[...],"values":[...]}. Of a repeated key the last value counts.</summary>
public sealed class Serialization<TKey, TValue>(IDictionary<TKey, TValue> target) : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    IDictionary<TKey, TValue> target = target;

    public Serialization() : this(new Dictionary<TKey, TValue>())
    {
    }

    public Dictionary<TKey, TValue> ToDictionary() => target as Dictionary<TKey, TValue> ?? new(target);

    void IJsonOnSerializing.OnSerializing()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        target = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in keys.Zip(values))
        {
            if (key == null || value == null)
            {
                throw new JsonException("A stored dictionary holds null.");
            }

            target[key] = value;
        }
    }
}
