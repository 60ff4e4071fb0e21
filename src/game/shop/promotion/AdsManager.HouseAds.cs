/*
 * Shows the game's own interstitial when one is due and otherwise lets the caller go on.
 * IsInsertAdPlaying is set on opening and cleared by End, whichever way the player closes.
 */
namespace Varnell.Shops;

// The game's own interstitial, which no feature asks for at present.
public sealed partial class AdsManager
{
    /// <summary>
    /// The general interstitial rule and this advertisement's own gap must both be met.
    /// </summary>
    bool IsHouseAdDue => IsInterstitialDue
        && GetTimeStamp() - m_gameInsertSafeTime >= DownloadManager.instance.cDownloadHelper.cDownloadData.GetInsertSafeTime();

    /// <summary>Nothing is called back before interstitials have begun, during a purchase or during another interstitial.</summary>
    public void PlayChangeToFrontVideo(Action? finishCallback = null, Action? cancelCallback = null)
    {
        bool isRemoved = Game.IsRemoveAds();
        if (!Game.mAdsControl.mIsOpenAd || (!isRemoved && Store.getInstance().PurchaseInProgress))
        {
            return;
        }

        // With nothing to show, finishing at once keeps the caller's flow moving.
        if (isRemoved || !IsHouseAdDue)
        {
            finishCallback?.Invoke();
        }
        else if (!IsInsertAdPlaying)
        {
            OpenHouseAd(finishCallback, cancelCallback);
        }
    }

    void OpenHouseAd(Action? finishCallback, Action? cancelCallback)
    {
        IsInsertAdPlaying = true;
        var player = JumpManager.instance.ShowDialog<GameAdsPlayer>(nameof(GameAdsPlayer), DialogAniType.Empty);
        player.SetAdsType(GameAdsPlayer.AdsType.INTERSTITIAL);
        // Adding End to a null callback gives End alone. It runs last, so the flag is still set
        // during the caller's callback.
        player.SetOnFinish(finishCallback + End);
        player.SetOnCancel(cancelCallback + End);
        m_safeTime = m_gameInsertSafeTime = GetTimeStamp();

        void End() => IsInsertAdPlaying = false;
    }
}
