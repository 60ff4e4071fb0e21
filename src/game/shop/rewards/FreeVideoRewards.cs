/*
 * Plays a chest opening and spreads the rewards out of it. The opener must supply the list,
 * through SetRewards or GenerateReward, before the chest's motion raises its open event. That
 * motion drives the order: OnBoxEvent first lights the sparkles, then calls ShowRewards, which
 * swaps the chests and flies the icons out. Only after that does the collect button appear.
 */
namespace Varnell.Shops;

/// <summary>Opens a chest and shows what came out. Whoever made the list has granted it already.</summary>
public sealed class FreeVideoRewards : QZDialog
{
    const string RattleEvent = "start";
    const string OpenEvent = "show";
    const float IconPitch = 140;
    const float IconDelay = 0.7f;
    const float IconFlight = 0.3f;
    const float PauseBeforeCollect = 0.5f;

    public List<GM.SReward> mRewards = [];

    Node mUiLight = null!;
    Node mUIBoxOpen = null!;
    Node mUiBoxClose = null!;
    Node mUiItem = null!;
    Node mUiBtnCollect = null!;
    Icon mAssetIcon = null!;

    /// <summary>
    /// Keeps the caller's own list, so changes made to it before the chest opens show up too.
    /// </summary>
    public void SetRewards(List<GM.SReward> rewards) => mRewards = rewards;

    public void GenerateReward() => mRewards = Game.GenerateReward2();

    public void OnClickCollect()
    {
        // The back key also ends here, so the check on the button keeps it from closing the dialog
        // before the rewards are out.
        if (!IsAniPlaying && mUiBtnCollect.IsActive)
        {
            Close();
            PropParts.FlyToButtons(mRewards.Select(reward => reward.id), this);
        }
    }

    protected override void OnStart()
    {
        (isDisableSpace, OnClickAndroidBack) = (true, OnClickCollect);
        mUiBoxClose.Require<Animator>().EventRaised.Add(OnBoxEvent);
        AudioManager.instance.PlayEffect("eff_common_openbox");
    }

    /// <summary>
    /// The pending flights and the callback that shows the button must not run on a removed dialog.
    /// </summary>
    protected override void OnRemove() => this.KillTweens();

    [Template("FreeVideoRewards")]
    static Node Build() => Kit.Overlay<FreeVideoRewards>(dialog => Kit.Stack(700, 900,
        dialog.mUiLight = Kit.Rays(860).At(0, -40).Inactive(),
        Kit.Ribbon(Tone.Alert, Kit.Title(Texts.Rewards)).Sized(700, 140).At(0, 390),
        dialog.mUIBoxOpen = Kit.Picture("chest_gold_open", 320).At(0, -90).Inactive(),
        dialog.mUiBoxClose = Effect.Playing(
            new Motion("Rattle").Turn("", (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 10), (0.4f, -10), (0.5f, 0))
                .Event(0.1f, RattleEvent).Event(0.6f, OpenEvent),
            Kit.Picture("chest_gold", 320).At(0, -90).Holding(Kit.Sparkles(360, 300).Named("effect").Inactive())),
        dialog.mUiItem = Kit.Stack(700, 160, dialog.mAssetIcon = Icon.Build().Inactive()).At(0, 190).Scaled(1.15f),
        dialog.mUiBtnCollect = Kit.Button(Tone.Go, Texts.Claim, dialog.OnClickCollect, 360).At(0, -370).Inactive()));

    void OnBoxEvent(string name)
    {
        // The closed chest's motion raises this at 0.1 seconds and the open event at 0.6.
        if (name == RattleEvent)
        {
            mUiBoxClose.Find("effect")!.SetActive(true);
        }
        else if (name == OpenEvent)
        {
            ShowRewards();
        }
    }

    void ShowRewards()
    {
        mUiBoxClose.SetActive(false);
        mUIBoxOpen.SetActive(true);
        mUiLight.SetActive(true);
        var show = Tweens.Sequence(this);
        foreach (var (index, reward) in mRewards.Index())
        {
            // The hidden template icon is copied for each reward, and the copy starts at scale 0
            // over the open chest, so it seems to grow out of it.
            var icon = mAssetIcon.Node.Copy(mUiItem).Scaled(0);
            icon.SetActive(true);
            icon.Require<Icon>().Load(reward.id, reward.value);
            icon.WorldPosition = mUIBoxOpen.WorldPosition;
            // The icons share one start time and fly together into a centred row: two rewards land
            // at -70 and 70, three at -140, 0 and 140.
            show.Insert(IconDelay, icon.TweenSpin(720, IconFlight))
                .Insert(IconDelay, icon.TweenScale(1, IconFlight))
                .Insert(IconDelay, icon.TweenLocalMove(new Vector2((index - (mRewards.Count - 1) / 2f) * IconPitch, 0), IconFlight));
        }

        // With rewards, the button comes 0.7 + 0.3 + 0.5 = 1.5 seconds after the chest opens.
        show.AppendInterval(PauseBeforeCollect).AppendCallback(() => mUiBtnCollect.SetActive(true));
    }
}
