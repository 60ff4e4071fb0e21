/*
 * Keeps a resting and a raised position for the bottom bar and for the board. The Init methods
 * record both, and the Set methods choose one by IsBannerOpen, so recording must come first.
 */
namespace Varnell.Shops;

/// <summary>Decides whether the banner may show, and raises the level's bottom bar and board to make room for it.</summary>
public sealed class Configration : SingleTon<Configration>
{
    /// <summary>In canvas units.</summary>
    public const float bannerUp = 110;

    /// <summary>In world units.</summary>
    public float gameUp = 0.62f;

    public Vector2 BannerBottomPos;
    public Vector2 BannerBottomInitPos;
    public Vector2 BannerTilePos;
    public Vector2 BannerTileInitPos;

    public bool IsBannerOpen =>
        !Game.IsRemoveAds() && Player.GETCurrentLevel() >= UserLayeringManager.BannerUnlock;

    /// <summary>
    /// Half the safe area's offset is taken off: an offset of 40 at 100 canvas units per world unit
    /// leaves 0.62 - 0.2 = 0.42. Run it once, before InitBannerTilePos, since each run subtracts
    /// again.
    /// </summary>
    public override void Init() => gameUp -= SafeArea.GetOffSetY() / 2 / Camera.CanvasUnitsPerWorldUnit;

    /// <summary>
    /// Call it while the bar is at rest; a raised bar would be recorded as the resting place.
    /// </summary>
    public void InitBannerBottomPos(Node bottom) =>
        (BannerBottomInitPos, BannerBottomPos) = (bottom.AnchoredPosition, bottom.AnchoredPosition + new Vector2(0, bannerUp));

    public void SetBannerBottomPos(Node bottom) => bottom.AnchoredPosition = IsBannerOpen ? BannerBottomPos : BannerBottomInitPos;

    public void InitBannerTilePos(Node tile) =>
        (BannerTileInitPos, BannerTilePos) = (tile.LocalPosition, tile.LocalPosition + new Vector2(0, gameUp));

    public void SetBannerTilePos(Node tile) => tile.LocalPosition = IsBannerOpen ? BannerTilePos : BannerTileInitPos;

    /// <summary>
    /// A request to show is turned into hiding when the banner is not open.
    /// </summary>
    public void ShowBanner(bool bShow) =>
        CommonTool.ExcuteIfElse(bShow && IsBannerOpen, AdsManager.GetInstance().ShowBannerAds, AdsManager.GetInstance().HideBanner);
}
