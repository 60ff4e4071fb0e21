/*
 * Pairs two TItem rows with a count each, ItemID with ItemNum and MatID with MatNum; neither id
 * may be empty.
 */
namespace Varnell.Core;

/// <summary>An offer of an event's exchange shop.</summary>
[Table("Exchange")]
public sealed class TExchange : TBase
{
    public int Type;

    [RefersTo<TItem>(Required = true)]
    public string ItemID = "";

    public int ItemNum;

    [RefersTo<TItem>(Required = true)]
    public string MatID = "";

    public int MatNum;
    public int Limit;
    public int Order;
}
