/*
 * Pays mValue gold when the video's callback runs, then closes. Build reads the amount once for
 * the title, so a later change would alter the payment but not the text.
 */
namespace Varnell.Shops;

/// <summary>Gives a little gold for a video. Nothing opens it.</summary>
public sealed class GoldVideo : OfferDialog
{
    public int mValue = 50;

    public void OnClickVideo()
    {
        if (!IsAniPlaying)
        {
            AdsManager.GetInstance().Play(AdsManager.AdType.PigVideo, GiveGold);
        }
    }

    [Template("GoldVideo")]
    static Node Build() => Framed<GoldVideo>("TXT_NO_800027", (dialog, _) => Kit.Column(
        Kit.Title().Showing($"+{dialog.mValue}").OnColor(Tone.Gold),
        Kit.VideoButton(Texts.Watch, dialog.OnClickVideo)), hero: "gold_3");

    void GiveGold()
    {
        Wallet.Add(Constant.ITEM_ID_GOLD, mValue, true, "video_pig");
        Close(DialogAniType.Normal);
    }
}
