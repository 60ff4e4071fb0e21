/*
 * Previews a locked skin or theme and unlocks it after a video. The opener hands over the preview
 * with SetTarget, which must happen before OnStart moves it into the well, and the wallet id with
 * SetID. The video's reward then sets that wallet entry and closes the dialog.
 */
namespace Varnell.Shops;

/// <summary>Offers a locked skin or theme for one video.</summary>
public sealed class WatchVedio : OfferDialog
{
    public const string SKIN_HALLOWEEN = "10052";

    /// <summary>The opener's copy of the locked cell, which becomes the preview.</summary>
    public Node? mTargetObj;

    Node textTips = null!;
    Node unlockObj = null!;
    Node mUiContent = null!;
    string mID = Constant.ITEM_ID_SKINID;

    public void SetTarget(Node target) => mTargetObj = target;

    public void SetID(string id)
    {
        mID = id;
        RefreshFestival();
    }

    public void RefreshFestival()
    {
        // Any other id keeps the two texts that Build put in.
        if (mID == SKIN_HALLOWEEN)
        {
            UITool.SetLanguageText(textTips, "TXT_NO_70046");
            unlockObj.SetActive(false);
        }
    }

    public void OnClickUnlock() => Watch(AdsManager.AdType.Theme, () =>
    {
        // The entry is set, not raised, so a second reward still leaves it at 1.
        Wallet.Set(mID, 1);
        Close();
    });

    protected override void OnStart()
    {
        if (mTargetObj is { } preview)
        {
            preview.Find("lock")?.SetActive(false);
            preview.Find("txt")?.SetActive(false);
            // The copy brings its cell's button along, which must not react inside the preview.
            preview.Get<Button>()?.IsEnabled = false;
            preview.SetParent(mUiContent);
            preview.LocalPosition = Vector2.Zero;
        }
    }

    [Template("WatchVedio")]
    static Node Build() => Framed<WatchVedio>(Texts.Locked, (dialog, _) => Kit.Column(
        dialog.mUiContent = Kit.Well(Kit.InnerWidth, 340),
        dialog.textTips = Kit.Paragraph("TXT_NO_800030"),
        dialog.unlockObj = Kit.Heading("TXT_NO_800031"),
        Kit.VideoButton(Texts.Watch, dialog.OnClickUnlock)), look: Look.Royal);
}
