/*
 * Counts down from five on a label and then reports through NativeInvoke, as an advertisement
 * would. OnStart starts the countdown and announces the opening; both the last tick and an early
 * close go through End, which stops the countdown, reports by mType and closes the dialog.
 */
namespace Varnell.Services;

/// <summary>Imitates a video advertisement for testers: it counts down, and reports as a real one would.</summary>
public sealed class ADSimulator : QZDialog
{
    const int Seconds = 5;

    public Label m_timer = null!;
    public int m_count = Seconds;
    public AdType mType = AdType.IntetialVideo;

    public enum AdType
    {
        RewardVideo,
        IntetialVideo,
    }

    public void OnClickClose()
    {
        // A tap while the dialog is still animating is dropped.
        if (!IsAniPlaying)
        {
            End("close", DialogAniType.Normal);
        }
    }

    protected override void OnStart()
    {
        Tweens.Sequence(m_timer).AppendInterval(1).AppendCallback(Tick).SetLoops(Seconds);
        SetAndroidClickBack(OnClickClose);
        NativeInvoke.GetInstance().OnDidOpenVedio("");
    }

    protected override void OnRemove() => Tweens.Kill(m_timer);

    void Tick()
    {
        m_timer.Text = $"{--m_count}";
        // The label starts at 5 and the five ticks show 4, 3, 2, 1 and 0, so the last loop is the
        // one that ends it.
        if (m_count == 0)
        {
            End("complete", DialogAniType.Empty);
        }
    }

    void End(string result, DialogAniType animation)
    {
        // Stops the ticks before the report, so that a countdown still running after an early
        // close cannot report a second time.
        Tweens.Kill(m_timer);
        if (mType == AdType.RewardVideo)
        {
            NativeInvoke.GetInstance().OnAdsComplateCallback(result);
        }
        else
        {
            // The result is not passed on here: an interstitial reports close whether it ran to
            // its end or not.
            NativeInvoke.GetInstance().OnInterstitialClose("close");
        }

        Close(animation);
    }

    [Template("ADSimulate")]
    static Node Build() => Kit.Dialog<ADSimulator>("TXT_NO_930001", (dialog, frame) =>
    {
        dialog.isDisableSpace = true;
        frame.OnClose = dialog.OnClickClose;
        return Kit.Column(dialog.m_timer = Kit.Title().Font(110).Sized(Kit.InnerWidth, 150).Showing($"{Seconds}"));
    }, hero: "video");
}
