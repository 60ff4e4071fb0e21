namespace Varnell.Core;

/// <summary>An avatar or a frame, and the way to earn it.</summary>
[Table("Dress")]
public sealed class TDress : TBase
{
    public string Image = "";
    public int Unlock;
    public int UnlockV;

    [RefersTo<TItem>(Required = true)]
    public string Itemid = "";

    [RefersTo<TItem>(None = "0")]
    public string Chipid = "";

    public int Price;
    public int Sort;
}
