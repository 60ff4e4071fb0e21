/*
 * Carries one row of the GiftLevel table as plain fields, some tied by attributes to goods, a
 * system or a sprite.
 */
namespace Varnell.Core;

/// <summary>One level of a timed gift offer.</summary>
[Table("GiftLevel")]
public sealed class TGiftLevel : TBase
{
    public int PType;

    /// <summary>
    /// A number here, but Configs.Shop is keyed by text, so look it up with ToString().
    /// </summary>
    [RefersTo<TShop>]
    public int ShopID;

    public int Level;
    public int Judgment;
    public string JudgmentV = "";
    public int Param;
    public int Type;

    /// <summary>Seconds that the offer runs.</summary>
    public int Time;

    public int Downgrade;

    [TemplateName]
    public string Prefab = "";

    [SpriteName(Constant.TEXTURE_DYNAMIC, "activity")]
    public string Icon = "";

    [RefersTo<TSystem>]
    public int SystemID;

    public int InitialW;
    public int Limited;
}
