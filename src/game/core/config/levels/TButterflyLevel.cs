namespace Varnell.Core;

/// <summary>Whether a level shows the butterfly.</summary>
[Table("ButterflyLevel")]
public sealed class TButterflyLevel : TBase
{
    public int Show;
}
