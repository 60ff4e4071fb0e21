/*
 * Plays one long scenario through a single GameDriver: the only test calls ten private steps, and
 * each starts from the screen and save that the steps before it left. The order therefore matters,
 * for the win that finishes the task also fills the level chest, and the battle score earned
 * midway is what the season's end must wipe. Steps click nodes by path and then check the records,
 * the manager singletons and the text on screen. RestartAndFindItAll checks again, after a
 * relaunch, what earlier steps changed, and OutliveTheSeason moves the clock last because it
 * resets the battle pass.
 */
namespace Dovoru.Journeys;

/// <summary>A player passes level 20 and meets all that grows around the levels.</summary>
public sealed class MetaJourney : IDisposable
{
    const string Bubbles = Constant.ITEM_ID_EFFECT_3;
    const string Nickname = "Mira";
    const int Piglet = 4;
    const int Raccoon = 7;

    /// <summary>A day on which few events get in the way.</summary>
    readonly GameDriver game = GameDriver.Start(level: 20, now: new DateTime(2027, 6, 2, 12, 0, 0), save: player =>
    {
        // Gives the player something to spend when BuyAnAvatar pays for the piglet in gold.
        player.mUserItem.Add(Constant.ITEM_ID_GOLD, 500);
        // One pass short of a full chest, so the win in FinishTheTask fills it and
        // ClaimTheLevelChest can open it.
        player.mNewData.TotalPassLevel = MainPageChest.MAX_LEVEL_CHEST - 1;
        // The save's only task already stands at value 1, so that the single win in FinishTheTask
        // completes it.
        player.mUserTask.SetNowTasks([Json.Write(new TaskData { ID = "101", value = 1 })]);
    });

    /// <summary>
    /// Looked up through Records on each use, so it follows whatever data the game holds after a
    /// Restart.
    /// </summary>
    GameData Player => game.Records.mGameData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void From_the_first_tap_effect_to_the_next_season()
    {
        ChooseATapEffect();
        FinishTheTask();
        GreetThePopUps();
        ClaimTheLevelChest();
        WinABattleAndClaimItsGrade();
        FindMyRank();
        BuyAnAvatar();
        ClaimAndDeleteARefund();
        RestartAndFindItAll();
        OutliveTheSeason();
    }

    /// <summary>
    /// Single throws when the id is missing or listed twice, so a bad id fails here and not in a
    /// later comparison.
    /// </summary>
    static DressInfo Avatar(int id) => DressManager.instance.GetAllHeadIconList().Single(dress => dress.ID == id);

    void ChooseATapEffect()
    {
        // The dot marks an icon with something new. It must be there before the choice, or its
        // absence at the end of this step would prove nothing.
        Assert.True(game.Shows("ThemeIcon/Dot"));
        game.Click("ThemeIcon");
        game.Click("EffectTab");
        game.Click($"{Bubbles}/Choose");
        game.DismissDialogs();
        Assert.False(game.Shows("ThemeIcon/Dot"));

        game.StartLevel();
        game.Tap(game.PlanWin()[0]);
        // One tap on one tile must spawn exactly one effect, and its name is built from the chosen
        // item's id.
        Assert.Equal(1, EffectManager.instance.QueryEffectCount($"E_Click_{Bubbles}"));
    }

    void FinishTheTask()
    {
        // Read before the win, because slot 0 holds the following task once this one is done and
        // its reward could no longer be looked up.
        var done = TaskManager.instance.ApplyGetNormalTaskInfo(0);
        int gold = game.Gold;
        game.WinLevel();
        game.Wait(2);
        var next = TaskManager.instance.ApplyGetNormalTaskInfo(0);
        // At least the reward, not exactly it, so that other gold earned by the win does not break
        // the check.
        Assert.True(game.Gold >= gold + done.reward[0].num);
        // The successor must start at zero in the normal state and not inherit the progress of the
        // finished task.
        Assert.Equal((0, TaskStatu.Normal), (next.data.value, next.data.statu));
        Assert.True(game.ShowsText(next.Describe()));
    }

    void GreetThePopUps()
    {
        game.Click("FinishNew/Home");
        game.WaitFor<FeatureUnlock>();
        // Checked while the unlock dialog is still open, so the lobby's counter has to be right
        // behind it too.
        Assert.Equal(OwnGold.Text, game.WaitFor<LobbyTop>().textGold.Text);
        game.ClickText(Language.GetText(Texts.TapToContinue));

        var box = game.WaitAmongPopUps<DailyRewards>();
        // The boxes are shuffled first; a click on one has to wait until that animation reports
        // its end.
        game.WaitUntil(() => box.mIsCompalteAni, "the shuffle");
        ExpectItems(() => game.Click("Box2/close"));
        game.Click("DailyRewards/Collection");
        game.DismissDialogs();
        Assert.False(BoxManager.instance.cBoxDailyHelper.IsValidPush());
    }

    void ClaimTheLevelChest()
    {
        ExpectItems(() => game.Click("LevelChest/Open"));
        game.DismissDialogs();
        // The claim empties the counter, which shows 0 of 10 again for the next chest.
        Assert.True(game.ShowsText("0/10"));
    }

    void WinABattleAndClaimItsGrade()
    {
        game.Click("Menu/Battle");
        game.WaitUntil(() => game.Latest<UnlockAniControl>()?.animator.IsPlaying == true, "the unlock animation");
        game.WaitUntil(() => !game.FindAll("BattlePage/Unlock").Any(), "the modes' locks to go");
        // The unlock must leave no dialog behind, or it would cover the button that enters the
        // battle.
        Assert.Null(game.TopDialog);

        game.EnterBattle();
        game.WaitForBattle();
        game.PlayBattle(() => false, secondsPerTile: 0.3f);
        game.Click("battleEnd/Close");
        game.Click("InterstitialSheet/Close");
        game.DismissDialogs();
        var pass = game.WaitFor<PassController>();
        // The new points are counted up on screen. Until none are left to add, the label may lag
        // behind the saved total it is compared with.
        game.WaitUntil(() => PassManager.instance.ShowAddScore == 0, "the score to be counted");
        Assert.Equal($"{Player.mBattleTotalScore}", pass.scoreText.Text);

        int gold = game.Gold;
        // Row 0 is the first grade, the one configured under key "1", so the gold expected below
        // comes from that entry.
        game.Click(((ListItemPass)pass.list.Rows[0]).btn);
        game.DismissDialogs();
        Assert.Equal(gold + Configs.BattlePass["1"].Num, game.Gold);
    }

    void FindMyRank()
    {
        game.Click("BattlePage/Leaderboard");
        // The player has no nickname yet, so the leaderboard asks for one before it shows the
        // ranks.
        game.WaitFor<ChangeNick>();
        game.Type(Nickname);
        game.Click("ChangeNick/Change");
        var ranks = game.WaitFor<RankDialog>();
        game.WaitUntilGone("RankDialog/Spinner");
        Assert.Equal(Nickname, ranks.m_cMyRank.mData.name);
        // The rank idx counts from 1 and the rows from 0, so a player ranked 5th is looked for in
        // row 4.
        Assert.Equal(Nickname, ranks.m_cRankView.GetRowData(ranks.m_cMyRank.mData.idx - 1).name);
        game.DismissDialogs();
    }

    void BuyAnAvatar()
    {
        int gold = game.Gold;
        game.Click("LobbyTop/PlayerInfo");
        game.Click("PlayerInfo/Palette");
        game.Click(game.WaitFor<PlayerDress>().Node.GetAllBelow<PlayerDressItem>().First(item => item.mDressInfo.ID == Piglet));
        game.Click("SkinInfo/Go");
        game.Click("Obtain");
        game.DismissDialogs();
        // The price in gold equals the number of pieces the avatar needs, so exactly chip.maxValue
        // must be gone.
        Assert.Equal(gold - Avatar(Piglet).chip.maxValue, game.Gold);
        ExpectPigletInTheLobby();
    }

    void ClaimAndDeleteARefund()
    {
        const int spare = 4;
        var raccoon = Avatar(Raccoon);
        string chip = $"{raccoon.chip.itemId}";
        // First adds just the missing pieces: with 3 of 10 held it would add 7. That completes the
        // avatar, so the next Add consists wholly of spares.
        game.Records.mUserItem.Add(chip, raccoon.chip.maxValue - raccoon.chip.nowValue);
        game.Records.mUserItem.Add(chip, spare);
        int gold = game.Gold;

        game.Click("LobbyTop/Mail");
        game.ClickText("Gold for spare pieces");
        game.Click("PlayerMailInfo/GetAward");
        game.DismissDialogs();
        // Each spare piece is paid at its item's configured value, so four pieces bring four times
        // that value.
        Assert.Equal(gold + spare * Configs.Item[chip].Value, game.Gold);

        // The mail outlives the claim and is deleted separately. The restart step relies on this
        // when it expects no Decomp mail.
        game.Click("LobbyTop/Mail");
        game.ClickText("Gold for spare pieces");
        game.Click("PlayerMailInfo/Delete");
        game.DismissDialogs();
    }

    void RestartAndFindItAll()
    {
        // A boxed tuple compares element by element, so one assert covers gold, battle score,
        // current task and chest count.
        object Progress() =>
            (game.Gold, Player.mBattleTotalScore, TaskManager.instance.ApplyGetNormalTaskInfo(0).data, game.Records.mNewData.TotalPassLevel);
        var before = Progress();
        game.Restart();
        Assert.Equal(before, Progress());
        Assert.Equal((Bubbles, Nickname, true), (Player.EffectID, Player.GetNickName(), Avatar(Raccoon).own));
        Assert.Equal((int)EPassState.Received, PassManager.instance.GetPassState("1"));
        Assert.DoesNotContain(MailManager.instance.GetMails(), mail => mail.type == MailType.Decomp);
        Assert.False(UnlockManager.instance.IsValidPush() || BoxManager.instance.cBoxDailyHelper.IsValidPush());
        ExpectPigletInTheLobby();
    }

    void OutliveTheSeason()
    {
        // Ten seconds before the month ends, which is inside the settlement period but before the
        // reset.
        game.JumpTo(new DateTime(2027, 6, 30, 23, 59, 50));
        game.OpenBattlePage();
        Assert.True(SeasonManager.instance.IsDuringSettlement());
        Assert.True(Player.mBattleTotalScore > 0);

        // The patience of 30 outlasts the ten seconds to midnight, so the turn of the month
        // happens during this wait.
        game.WaitFor<Confirm>(patience: 30);
        game.Click("Confirm/OK");
        Assert.Equal((0, (int)EPassState.Locked), (Player.mBattleTotalScore, PassManager.instance.GetPassState("1")));
        Assert.False(SeasonManager.instance.IsDuringSettlement());

        game.Restart();
        // Repeated after a relaunch to show that the reset was saved and not only applied in
        // memory.
        Assert.Equal((0, (int)EPassState.Locked), (Player.mBattleTotalScore, PassManager.instance.GetPassState("1")));
        // The date has moved on, so a new daily box is due; it may already be open or still be
        // waiting its turn.
        Assert.True(game.TopDialog is DailyRewards || BoxManager.instance.cBoxDailyHelper.IsValidPush());
    }

    /// <summary>
    /// Compares sprite references, so the lobby must show the very sprite object that the avatar's
    /// entry holds.
    /// </summary>
    void ExpectPigletInTheLobby() =>
        Assert.Same(Avatar(Piglet).sprite, game.WaitFor("LobbyTop/Head").Require<PlayerHead>().imgPlayerIcon.Sprite);

    /// <summary>
    /// Sums the amounts of all held items around the action and wants strictly more afterwards.
    /// This suits rewards drawn at random, but an action that also spends items could hide its
    /// gain.
    /// </summary>
    void ExpectItems(Action action)
    {
        int before = game.Records.mUserItem.mItems.Values.Sum();
        action();
        Assert.True(game.Records.mUserItem.mItems.Values.Sum() > before);
    }
}
