/*
 * Gives small offers one closing path and guarded ways to spend money or watch a video. Framed
 * gives the frame's close button the same handler that OnAwake gives the back key. Subclasses call
 * Buy and Watch from their own buttons.
 */
namespace Varnell.Shops;

/// <summary>A small offer, which its close button and the back key close with the usual animation.</summary>
public abstract class OfferDialog : QZDialog
{
    public void OnClickClose()
    {
        AudioManager.PlayButtonSound();
        Close(DialogAniType.Normal);
    }

    protected static T Framed<T>(string? titleId, Func<T, DialogFrame, Node> body, string? hero = null, Look? look = null)
        where T : OfferDialog, new() => Kit.Dialog<T>(titleId, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        return body(dialog, frame);
    }, hero, look);

    protected override void OnAwake() => OnClickAndroidBack = OnClickClose;

    protected void Buy(TShop? row)
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        // A null row, or a tap during the dialog's animation, still makes the sound but starts no
        // purchase.
        if (!IsAniPlaying && row is not null)
        {
            Store.getInstance().InitiatePurchase(row);
        }
    }

    protected void Watch(AdsManager.AdType placement, Action reward)
    {
        if (!IsAniPlaying)
        {
            AdsManager.GetInstance().PlayForTask(placement, reward);
        }
    }
}
