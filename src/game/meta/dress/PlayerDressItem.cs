/*
 * Draws one DressInfo and reacts to a tap on it. PlayerDressCell calls Refresh whenever the table
 * gives the row new content, so each call has to set the parts for both the owned and the locked
 * state. A tap on an owned dress goes to DressManager, whose change event leads back to a redraw;
 * a tap on a locked one opens the preview and then PlayerDressInfo.
 */
namespace Varnell.Meta;

/// <summary>One dress in the wardrobe. A tap puts it on or, while it is locked, tells how to get it.</summary>
public sealed class PlayerDressItem : Component
{
    public Image imgFrame = null!;
    public Image imgIcon = null!;
    public Image imgChip = null!;
    public Node objBar = null!;
    public Image imgProgress = null!;
    public Label textProgress = null!;
    public QZLanguageText textSpeical = null!;
    public Node imgSelect = null!;
    public Node imgLock = null!;
    public Node imgMask = null!;
    public Node textOwn = null!;
    public Node newDot = null!;

    /// <summary>
    /// Null until the first Refresh, and replaced when the row is reused for other dresses.
    /// </summary>
    public DressInfo mDressInfo { get; private set; } = null!;

    public static PlayerDressItem Create() => Kit.View<PlayerDressItem>(item => Kit.Tappable(
        Kit.Stack(130, 170,
            Kit.Stack(120, 120,
                item.imgFrame = Kit.Picture("frame_plain", 120),
                item.imgIcon = Kit.Picture(),
                item.imgMask = Kit.Piece("shade").Stretched(12).Tinted(Color.White.WithAlpha(0.45f)),
                item.imgLock = Kit.Picture("lock", 42).At(42, 42),
                item.imgSelect = Kit.Tick(52).At(42, -38),
                item.newDot = Kit.Dot()).At(0, 22),
            item.textOwn = Kit.Caption("TXT_NO_611304", 124).Font(23).At(0, -60),
            item.objBar = Kit.Bar(112, item.imgProgress = Kit.Fill(), item.textProgress = Kit.Number(), 30).At(8, -60).Holding(
                item.textSpeical = Kit.Number().Font(20).Stretched(18, -2, 2, -2).Localised(),
                item.imgChip = Kit.Picture(size: 38).At(Anchor.Left, 0, 0))),
        item.OnClickInfo).Named("Dress"));

    public void Refresh(DressInfo info)
    {
        mDressInfo = info;
        bool isAvatar = info.type == DressType.HEAD_ICON;
        // An avatar is shrunk to fit inside the plain frame, while a frame takes the full width of
        // 120 that the plain frame would have.
        imgIcon.Sized(imgFrame.Node.Width * (isAvatar ? PlayerHead.AvatarShare : 1)).Sprite = info.sprite;
        imgFrame.Node.SetActive(isAvatar);
        // The bar and the owned caption sit at the same height, so exactly one of them may show.
        Array.ForEach([objBar, imgLock, imgMask], part => part.SetActive(!info.own));
        textOwn.SetActive(info.own);
        imgSelect.SetActive(info.equip);
        // The player's default dress never gets the dot, as DressManager counts it as seen.
        newDot.SetActive(info.own && !info.show);
        ShowProgress(info.chip);
    }

    public void OnClickInfo()
    {
        // The row is recycled, so the dress is held on to and not this item.
        var dress = mDressInfo;
        if (dress.own)
        {
            DressManager.instance.ApplyChangeDress(dress.type, dress.ID);
            return;
        }

        // The preview comes first and opens the dialog from its callback. The plain frame is
        // passed along only if it is showing, which means for an avatar. RefreshUI follows at
        // once, since the dialog has no dress before it.
        SkinInfo.CreakSkininfoWithBackFuc(dress.itemID, imgIcon, null, imgFrame.Node.IsActiveSelf ? imgFrame : null, false, () =>
            JumpManager.instance.ShowDialog<PlayerDressInfo>("PlayerDressInfo", DialogAniType.Empty).RefreshUI(dress));
    }

    void ShowProgress(ChipInfo chip)
    {
        imgChip.Sprite = chip.sprite;
        // Progress beyond the goal still fills the bar just once.
        imgProgress.FillAmount = chip.isHideBar ? 0 : Math.Min(chip.nowProgress, 1);
        textProgress.Text = chip.isHideBar ? "" : chip.showValue;
        textSpeical.Node.SetActive(chip.isHideBar);
        if (chip.isHideBar)
        {
            // With the bar hidden, the caption is a text id that needs translating, unlike the
            // finished numbers that textProgress shows.
            textSpeical.SetText(chip.showValue);
        }
    }
}
