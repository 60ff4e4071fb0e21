/*
 * Builds the mini game dialog and keeps its numbers in step with the player's data. Build creates
 * the nodes and stores those that change in the hub's fields, OnWake hooks up the dialog and the
 * update events, and RefreshUI writes the values again from Player, Game and ItemManager. The game
 * cards report to OnClickGame by id, while the box, the ranks and the shop have click methods of
 * their own. The fields and mUiDots must be filled before RefreshUI first runs, which OnFirstFrame
 * sees to.
 */
namespace Varnell.Events;

/// <summary>The hub of the mini games: it starts them, holds their box, and leads to the battle ranks.</summary>
public sealed class MiniGame : BaseUI
{
    /// <summary>
    /// These ids tie three places together: Build passes them to GameCard, GameCard writes them
    /// into the red dots, and OnClickGame switches on them.
    /// </summary>
    const int SlotGame = Constant.MINIGAME_ID_001;
    const int FastGame = Constant.MINIGAME_ID_002;
    const int RankList = Constant.MINIGAME_ID_003;
    /// <summary>
    /// Serves as the divisor of the progress bar and as the least count that opens the box, so the
    /// bar is full exactly when the box can be taken.
    /// </summary>
    const int GamesPerBox = 10;
    const float CoinSeconds = 0.6f;

    public Label mUiGoldValue = null!;
    public Image mUiProgress = null!;
    public Label mUiProgressText = null!;
    public Animator mUiBox = null!;
    public Label mUiFastCount = null!;
    public Label mUiSlotGoldCost = null!;
    public Label mUIBattleScore = null!;
    public QZLanguageText mUIBattleRank = null!;

    /// <summary>Each carries a <see cref="QZUserData"/> with its game's id.</summary>
    public List<Node> mUiDots = [];

    static JumpManager Jumps => JumpManager.instance;

    QZDialog Dialog => Node.Require<QZDialog>();

    /// <summary>
    /// An id without a case does nothing. The slot machine closes the hub at once, whereas the fast
    /// game may first have to ask for a video and so closes it on its own paths.
    /// </summary>
    public void OnClickGame(int id)
    {
        // A click during the dialog's opening or closing motion is dropped, so that one tap too
        // many can't start a second window or close the dialog twice.
        if (Dialog.IsAniPlaying)
        {
            return;
        }

        switch (id)
        {
            case SlotGame:
                Jumps.ShowSlotMachine();
                Dialog.Close(DialogAniType.Empty);
                break;
            case FastGame:
                OfferFastGame();
                break;
            case RankList:
                OnClickPlayerRank();
                break;
        }
    }

    public void OnClickBox()
    {
        // The sound comes before the check, so a tap on a box that isn't full is still heard.
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        if (Dialog.IsAniPlaying || Player.mMiniGameCount < GamesPerBox)
        {
            return;
        }

        // The reward is drawn and handed to its dialog before the count goes back. The refresh
        // after the reset then empties the bar and returns the box to its idle motion.
        var reward = Game.GenerateReward();
        Jumps.ShowDialog<FreeVideoRewards>(nameof(FreeVideoRewards), DialogAniType.Fade).mRewards = reward;
        Player.ResetMiniGameCount();
        RefreshUI(null);
    }

    public void OnClickShop(int tabIdx) => Jumps.ShowDialog<Shop>("Shop", DialogAniType.Normal).SetTab(tabIdx);

    public void OnClickPlayerRank() => Jumps.OpenNewWnd("PlayerRank");

    public void OnClickBattleDesc() => Jumps.OpenNewWnd("BattleExplain");

    public void OnClickClose()
    {
        AudioManager.PlayButtonSound();
        Dialog.Close(DialogAniType.Move);
    }

    /// <summary>
    /// The parameter is not read; it is there so that the method can be registered directly as an
    /// event handler. Calling it repeatedly is fine, since it writes values and adds nothing.
    /// </summary>
    public void RefreshUI(object? param)
    {
        // Gold won in mini games is already in the item count but is held back here until
        // FlyGold's coins land. With 500 gold, of which 80 are new, the counter shows 420 and then
        // 500. Math.Max keeps it from going below 0 when less gold is left than was won.
        mUiGoldValue.Text = Language.Number(Math.Max(ItemManager.instance.GetItemNum(Constant.ITEM_ID_GOLD) - Game.mMiniGameRewards, 0));
        RefreshProgress();
        RefreshRedDot();
        // A slot count above 0 shows the word for free in place of the price in gold.
        UITool.SetLanguageText(mUiSlotGoldCost.Node, Player.mSlotCount > 0 ? Texts.Free : $"{Player.GetSlotConsumeGold()}", Player.mSlotCount == 0);
        mUIBattleRank.SetUserText(Player.GetBattleRank());
        mUIBattleScore.Text = $"{Player.mBattleTotalScore}";
    }

    protected override void OnWake()
    {
        Dialog.OnClickAndroidBack = OnClickClose;
        // The coins wait until the dialog has opened, because FlyGold reads the counter's place on
        // the screen, which an opening motion could still shift.
        Dialog.OnOpenedHandle = FlyGold;
        AddUIEvent(UIEventID.REFRESH_OTHER, RefreshUI);
        AddUIEvent(UIEventID.REFRESH_ITEM, RefreshUI);
        AddUIEvent(UIEventID.SEASON_CHANGE, RefreshUI);
    }

    protected override void OnFirstFrame() => RefreshUI(null);

    void RefreshProgress()
    {
        // The cast comes before the division, or whole-number division would give 0 for each count
        // below 10. Seven games fill 0.7 of the bar.
        mUiProgress.FillAmount = (float)Player.mMiniGameCount / GamesPerBox;
        mUiProgressText.Text = $"{Player.mMiniGameCount} / {GamesPerBox}";
        // The motion is triggered and also stored as the animator's first one, so both agree on
        // the box's state. The two names must match the motions that BuildBox defines.
        mUiBox.SetTrigger(mUiBox.Initial = Player.mMiniGameCount >= GamesPerBox ? "full" : "idle");
        mUiFastCount.Text = FastTileGame.PlaysLeftText;
    }

    void RefreshRedDot()
    {
        foreach (var dot in mUiDots)
        {
            // GameCard stored the id as text. A dot without user data, or with text that isn't a
            // number, is skipped and keeps its present state.
            if (int.TryParse(dot.Get<QZUserData>()?.userData, out int id))
            {
                dot.SetActive(Game.IsShowMiniGameDot(id));
            }
        }
    }

    /// <summary>The day's first game is free, and each further one takes a video.</summary>
    void OfferFastGame()
    {
        // The count is of plays left, so a full count means that none has been used. If the daily
        // number were 3, then 3 would start at once, 2 and 1 would ask for a video, and 0 would
        // only show the toast.
        if (Player.mFastCount >= GameData.DailyFastGames)
        {
            Jumps.StartFastGame();
            Dialog.Close(DialogAniType.Empty);
        }
        else if (Player.mFastCount <= 0)
        {
            ToastManager.Show(EventTexts.NoPlaysLeft);
        }
        else
        {
            var question = Jumps.ShowDialog<Confirm>(nameof(Confirm), DialogAniType.Normal);
            question.SetText("TXT_NO_50035");
            // The game doesn't start here: OK plays the video, and StartAfterVideo is handed over
            // as its callback. Until that runs, the hub stays open.
            question.OnClickOkHandle = () => AdsManager.GetInstance().Play(AdsManager.AdType.FastDouble, StartAfterVideo);
        }
    }

    void StartAfterVideo()
    {
        MainScene.GetInstance().OnStartMiniGame(Constant.MINIGAME_ID_001);
        Dialog.Close(DialogAniType.Empty);
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.WATCH_VIDEO, 1, 0);
    }

    void FlyGold()
    {
        // Without new winnings, or with no gold at all, there is nothing to fly, and the counter
        // keeps what RefreshUI wrote.
        if (Game.mMiniGameRewards <= 0 || ItemManager.instance.GetItemNum(Constant.ITEM_ID_GOLD) <= 0)
        {
            return;
        }

        AudioManager.instance.PlayEffect("eff_common_coin");
        var counter = mUiGoldValue.Node.Parent!.WorldPosition;
        EffectManager.instance.ShowEffect(SharedEffects.CollectedCoin, CoinSeconds, Vector2.Zero, counter, null, Ease.Linear, () =>
        {
            // Clearing the held-back amount must come before the refresh, or RefreshUI would
            // subtract it again and the counter would never reach the full sum.
            Game.mMiniGameRewards = 0;
            RefreshUI(null);
        });
    }

    /// <summary>
    /// Each call adds one dot to mUiDots, which RefreshRedDot later goes through. The terms node is
    /// whatever the game charges: a price for the slot machine, the plays left for the fast game.
    /// </summary>
    Node GameCard(int id, string banner, string icon, string titleId, Node terms) => Kit.Tappable(
        EventKit.Header(banner,
            Kit.Picture(icon, 150).At(-180, 0),
            Kit.Title(titleId, 340).Font(46).At(84, 28),
            terms.At(84, -46),
            Kit.Dot().With(new QZUserData { userData = $"{id}" }).Also(dot => mUiDots.Add(dot))),
        () => OnClickGame(id));

    Node BuildBox()
    {
        // The full motion shakes the chest for 0.4 seconds and then rests until 1.2 before it
        // loops. The animator must exist before the picture below takes it.
        mUiBox = new Animator(
            new Motion("idle").Turn("", (0, 0)),
            new Motion("full").Looping().Turn("", (0, 0), (0.1f, 8), (0.3f, -8), (0.4f, 0), (1.2f, 0)));
        return Kit.Well(Kit.InnerWidth, 108,
            Kit.Bar(400, mUiProgress = Kit.Fill(Tone.Quiet), mUiProgressText = Kit.Number()).At(-54, 0),
            Kit.Tappable(Kit.Stack(108, 108, Kit.Picture("chest_star", 104).With(mUiBox)), OnClickBox).At(210, 2));
    }

    Node BuildRanks() => Kit.Row(14,
        Kit.Tappable(
            Kit.Card(Tone.Quiet, 466, 96,
                Kit.Picture("trophy", 68).At(-180, 4),
                mUIBattleRank = Kit.Heading(width: 120).Aligned(TextAlign.Left).At(-74, 4).Localised(),
                Kit.Picture("rank", 68).At(40, 4),
                mUIBattleScore = Kit.Heading(width: 130).Aligned(TextAlign.Left).At(150, 4)),
            OnClickPlayerRank),
        Kit.RoundButton(Tone.Quiet, Symbol.Help, OnClickBattleDesc));

    [Template("MiniGame")]
    static Node Build() => Kit.View<MiniGame>(hub => Kit.Dialog<QZDialog>(EventTexts.MiniGames, (_, frame) =>
    {
        frame.OnClose = hub.OnClickClose;
        frame.Footer = Kit.Counter(Kit.Picture("gold"), hub.mUiGoldValue = Kit.Number(), () => hub.OnClickShop(0));
        // The price and the plays are made first because the cards below take them as their terms.
        var price = Kit.Counter(Kit.Picture("gold"), hub.mUiSlotGoldCost = Kit.Number());
        var plays = Kit.Tag(Tone.Go, hub.mUiFastCount = Kit.Number(), 130, 54);
        return Kit.Column(14,
            hub.GameCard(SlotGame, "NormalSlot_banner", "slot_machine", EventTexts.SlotMachine, price).Named("SlotGame"),
            hub.GameCard(FastGame, "Quickmatch_banner", "stopwatch", EventTexts.FastMode, plays).Named("FastGame"),
            hub.BuildBox(),
            hub.BuildRanks());
    }, hero: "minigames", look: Look.Calm));
}
