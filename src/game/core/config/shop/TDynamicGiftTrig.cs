namespace Varnell.Core;

/// <summary>What a dynamic gift sells and how it looks.</summary>
[Table("DynamicGiftTrig")]
public sealed class TDynamicGiftTrig : TBase
{
    public string GiftName = "";

    [RefersTo<TShop>]
    public int ShopID;

    [SpriteName(Constant.TEXTURE_DYNAMIC, "icons")]
    public string Icon = "";

    [SpriteName(Constant.TEXTURE_DYNAMIC, "activity")]
    public string Bg = "";

    public string Prefab = "";
    public int Limit;

    /// <summary>Seconds.</summary>
    public int Duration;
}
