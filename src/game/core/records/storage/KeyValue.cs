namespace Varnell.Core;

/// <summary>A number under a name: an entry of the player record's lists, or an item and its count.</summary>
public sealed class KeyValue(string key, int value)
{
    public string key = key;
    public int value = value;

    public KeyValue() : this("", 0)
    {
    }
}
