namespace Varnell.Core;

/// <summary>What <see cref="UIEventID.COLLECT_ITEM"/> carries.</summary>
public sealed class ItemOperate(string key, int value, bool valid)
{
    public string key = key;
    public int value = value;

    /// <summary>Whether the receiver is to put the items in the wallet.</summary>
    public bool valid = valid;
}
