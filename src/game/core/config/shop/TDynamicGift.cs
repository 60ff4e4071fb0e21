namespace Varnell.Core;

/// <summary>The gift offered at one moment to players of one gift score.</summary>
[Table("DynamicGift")]
public sealed class TDynamicGift : TBase
{
    public int Score;
    public int Type;
    public int Sort;

    [RefersTo<TDynamicGiftTrig>(Required = true)]
    public string TrigID = "";

    /// <summary>The downloaded trigger if there is one, else the table's, else an empty one.</summary>
    public TDynamicGiftTrig GiftTrig =>
        DLayeringData.Current?.dynamicGiftTrig?.FirstOrDefault(trigger => trigger.ID == TrigID)
        ?? Configs.DynamicGiftTrig.GetValueOrDefault(TrigID)
        ?? new TDynamicGiftTrig { ID = TrigID };

    public TShop Shop => Configs.Shop.GetValueOrDefault(GiftTrig.ShopID.ToString()) ?? new TShop();

    /// <summary>Always that of the goods: setting it does nothing.</summary>
    public int More { get => Shop.More; set { } }
}
