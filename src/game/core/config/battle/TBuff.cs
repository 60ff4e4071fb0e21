namespace Varnell.Core;

/// <summary>A battle prop's cool-down and duration, in seconds.</summary>
[Table("Buff")]
public sealed class TBuff : TBase
{
    [RefersTo<TItem>(Required = true)]
    public string ItemID = "";

    public int CD;
    public int Duration;
}
