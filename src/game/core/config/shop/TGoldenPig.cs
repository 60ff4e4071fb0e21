namespace Varnell.Core;

/// <summary>A level of the gold pig.</summary>
[Table("GoldenPig")]
public sealed class TGoldenPig : TBase
{
    public int Level;

    /// <summary>The dollars spent in all from which this level applies.</summary>
    public int CostMoney;

    [RefersTo<TShop>(Required = true)]
    public string ShopID = "";

    public int GoldenUpper;
    public int GoldenLower;
    public int EliminateUpper;
    public int EliminateLower;
}
