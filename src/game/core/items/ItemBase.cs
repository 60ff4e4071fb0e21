namespace Varnell.Core;

/// <summary>An item and a count as the server sends them.</summary>
public sealed class ItemBase(int id, int num)
{
    public int id = id;
    public int num = num;
}
