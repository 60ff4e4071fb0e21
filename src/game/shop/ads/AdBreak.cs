/*
 * Covers the screen with a spinner and a text, then plays an advertisement through AdsManager.
 * Show opens the overlay, OnStart sets two timers, and the advertisement's end or the time limit
 * closes it. Whichever comes first, the caller's callback runs from OnRemove, so there is one
 * place where it fires.
 */
namespace Varnell.Shops;

/// <summary>Announces an interstitial for a moment. The caller is called back once, when the overlay goes.</summary>
public sealed class AdBreak : QZDialog
{
    const float LeadSeconds = 0.5f;
    const float LongestSeconds = 10;
    const float TurnSeconds = 5;
    const float FadeSeconds = 0.3f;

    Image _uiImgLoading = null!;
    Label _uiTxt = null!;
    Node? _uiBtnClose;
    AdsManager.AdType _adType;
    Action? _finishCallback;

    /// <summary>A player without advertisements gets the callback at once, and no overlay.</summary>
    public static AdBreak? Show(AdsManager.AdType type, Action? finishCallBack)
    {
        if (Game.IsRemoveAds())
        {
            finishCallBack?.Invoke();
            return null;
        }

        var overlay = JumpManager.instance.ShowDialog<AdBreak>(nameof(AdBreak), DialogAniType.Empty);
        // Set after the dialog is shown, but in time: the type is read only when the lead time of
        // half a second has passed.
        overlay.SetType(type);
        overlay.SetFinishCallback(finishCallBack);
        return overlay;
    }

    public void SetType(AdsManager.AdType adType) => _adType = adType;

    public void SetFinishCallback(Action? callFunc) => _finishCallback = callFunc;

    public void OnClickClose() => Close();

    public void ShowClose() => _uiBtnClose?.SetActive(true);

    public void DoFinishCallback() => _finishCallback?.Invoke();

    protected override void OnStart()
    {
        _uiImgLoading.Node.TweenSpin(360, TurnSeconds).SetEase(Ease.Linear);
        _uiTxt.Alpha = 0;
        _uiTxt.TweenAlpha(1, FadeSeconds);
        // If AdsManager skips the interstitial, it calls back at once and the overlay closes after
        // about half a second.
        Tweens.After(LeadSeconds, () => AdsManager.GetInstance().Play(_adType, OnAdEnded), this);
        // Ends the wait when no answer comes, as for a rewarded video that is not ready, so the
        // caller is not left hanging.
        Tweens.After(LongestSeconds, OnClickClose, this);
    }

    protected override void OnRemove()
    {
        // Stops the timers first, so an overlay closed early does not start its advertisement
        // afterwards.
        this.KillTweens();
        DoFinishCallback();
    }

    [Template("AdBreak")]
    static Node Build() => Kit.Overlay<AdBreak>(overlay => Kit.Column(
        overlay._uiImgLoading = Kit.Piece("spinner").Sized(120),
        overlay._uiTxt = Kit.Title("TXT_NO_800003"),
        overlay._uiBtnClose = Kit.CloseButton(overlay.OnClickClose).Inactive())).Also(overlay => overlay.isDisableSpace = true);

    // The advertisement may outlast the overlay.
    void OnAdEnded()
    {
        if (!IsDestroyed)
        {
            ShowClose();
            Close();
        }
    }
}
