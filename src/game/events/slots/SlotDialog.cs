namespace Varnell.Events;

/// <summary>What the slot machine and the slot event share: three reels, a paid spin, and its result.</summary>
public abstract class SlotDialog : QZDialog
{
    protected const float CabinetHeight = 440;

    const string AUDIO_STOPDU = "eff_common_popup";
    const float FirstRelease = 2;
    const float ReleaseGap = 1;

    /// <summary>Seconds from the last reel's release until the dialog's own animations stop for the rest of the spin.</summary>
    const float StillAfterRelease = 1;

    /// <summary>Seconds for a row while a reel spins.</summary>
    public float normalTime = 0.08f;

    /// <summary>Seconds for a row while a reel seeks its symbol.</summary>
    public float finalTime = 0.1f;

    /// <summary>Seconds between the last reel's stop and the result.</summary>
    public float stopTime = 0.55f;

    public SlotReel[] m_Award = [];
    public OwnGold m_ownGold = null!;
    public Button m_slotButton = null!;

    protected SlotModel? mModel;

    Tween? stillness;

    /// <summary>From the start of a spin until its reward has been collected.</summary>
    public bool LOCK_CLICK { get; private set; }

    public void OnClickStartSlot()
    {
        if (!LOCK_CLICK && mModel is not null && TryPay())
        {
            LOCK_CLICK = true;
            m_slotButton.IsInteractable = false;
            StartReels(mModel.GetRandomData());
            OnSpinStarted();
        }
    }

    public void OnClickGold() => JumpManager.instance.ShowShop(DialogAniType.Normal);

    public void OnClickClose()
    {
        AudioManager.PlayButtonSound();
        if (!LOCK_CLICK && !IsAniPlaying)
        {
            Leave();
        }
    }

    protected abstract bool TryPay();

    protected abstract void OnSpinStarted();

    protected abstract void OnResult();

    /// <summary>A second after the last reel's release, whether or not the result has come.</summary>
    protected virtual void OnStill()
    {
    }

    protected virtual void OnCollected()
    {
    }

    protected virtual void Leave() => Close(DialogAniType.Empty);

    /// <summary>Opens the shop instead when the player is short of gold.</summary>
    protected bool TryPayGold(int price)
    {
        if (!Wallet.CanPay(price))
        {
            OnClickGold();
            return false;
        }

        Wallet.Pay(price, "slot");
        return true;
    }

    protected void LoadReels(SlotModel model, int mCenterIdx)
    {
        mModel = model;
        Array.ForEach(m_Award, reel => reel.Load(model.mAllAward, mCenterIdx));
    }

    /// <summary>The cabinet with its reels, and the gold counter below the panel.</summary>
    protected Node BuildCabinet(DialogFrame frame, string picture, Node lights)
    {
        frame.OnClose = OnClickClose;
        frame.Footer = m_ownGold = OwnGold.Create();
        m_Award = [.. Enumerable.Range(0, SlotModel.Reels).Select(_ => SlotReel.Create())];
        return EventKit.Picture(picture, 600, CabinetHeight).Holding(
            Kit.Row(8, m_Award.Select(reel => reel.Node)),
            EventKit.Picture("pay_line", 540, 60),
            lights);
    }

    protected override void OnAwake()
    {
        // A tap beside the dialog must not throw away a spin that has been paid for.
        isDisableSpace = true;
        OnClickAndroidBack = OnClickClose;
    }

    void StartReels(Dictionary<int, int> draws)
    {
        double started = Clock.Time;
        foreach (var (index, reel) in m_Award.Index())
        {
            bool IsHeld() => Clock.Time < started + FirstRelease + index * ReleaseGap || (index > 0 && m_Award[index - 1].IsSpinning);

            // The wait for the result must outlast the moment at which the dialog's own tweens are killed.
            Action? onStopped = reel == m_Award[^1] ? () => Tweens.After(stopTime, () => ShowResult(draws), reel) : null;
            reel.Spin(draws[m_Award.Length - 1 - index], normalTime, finalTime, IsHeld, onStopped);
        }

        stillness = Tweens.After(FirstRelease + (m_Award.Length - 1) * ReleaseGap + StillAfterRelease, BeStill, m_slotButton);
    }

    void BeStill()
    {
        Node.KillTweens();
        this.KillTweens();
        OnStill();
    }

    void ShowResult(Dictionary<int, int> draws)
    {
        AudioManager.instance.PlayEffect(AUDIO_STOPDU);
        var won = mModel!.CaculateAwardNum(draws);
        ItemManager.instance.ShowReward(won, "video_slot", (int)AdsManager.AdType.SlotVideo, OnCloseCallBack: EndSpin);
        OnResult();
    }

    void EndSpin()
    {
        stillness?.Kill();
        LOCK_CLICK = false;
        m_slotButton.IsInteractable = true;
        OnCollected();
    }
}
