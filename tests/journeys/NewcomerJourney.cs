/*
 * Plays a fresh save forward in six steps that share one GameDriver and must run in order, each
 * from the screen the last one left. WinUntil carries the play: it wins level after level up to
 * the one at which the configuration opens a feature, and the steps then check what has appeared.
 * Gold and props gathered on the way pay for the undos and the revive, so the later steps depend
 * on the earlier wins. A restart at the end checks that chapter and gold were saved.
 */
namespace Dovoru.Journeys;

/// <summary>A new save is played, by clicks alone, until the third chapter. Nothing is bought and no video is watched.</summary>
public sealed class NewcomerJourney : IDisposable
{
    const string Gold = Constant.ITEM_ID_GOLD;

    readonly GameDriver game = GameDriver.Start();

    /// <summary>
    /// Read from the records on each call, because WinUntil's loop depends on its changing after a
    /// win.
    /// </summary>
    int Level => game.Records.mGameData.GETCurrentLevel();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_feature_opens_in_turn_and_the_earnings_pay_for_help()
    {
        PlayUntilTheMenuOpens();
        FollowTheGuideToTheSecondChapter();
        PlayUntilTheEventsOpen();
        PlayUntilBattlesOpen();
        BuyUndosAndARevive();
        ReachTheThirdChapter();
    }

    void PlayUntilTheMenuOpens()
    {
        // The shop's button must be missing at first; otherwise the unlock that follows would
        // prove nothing.
        Assert.False(game.Shows("Menu/Shop"));
        game.StartLevel();
        WinUntil(LevelOf(UnlockID.Main));
        Assert.All(DUserItem.LevelProps, prop => Assert.True(Held(prop) > 0));
        Assert.True(game.Shows("FinishNew/Task"));
        game.Click("FinishNew/Home");

        // Players only ever see a level as its chapter and its number there, so the locks must name it that way too.
        game.Click("Menu/Battle");
        game.WaitUntil(() => game.ShowsText("2-11"), "the level at which battles open");
    }

    void FollowTheGuideToTheSecondChapter()
    {
        game.StartLevel();
        WinUntil(GuideUnlock.NEWMAP_LEVEL + 1);
        game.Click("FinishNew/Next");
        game.Click("NewGuide/MiniMap");
        game.Click("Review/Collection");
    }

    void PlayUntilTheEventsOpen()
    {
        WinUntil(LevelOf(UnlockID.Activity));
        game.Click("FinishNew/Home");
        game.WaitFor<DailyRewards>();

        // Taken while the daily box is still open, so that whatever dismissing it grants shows up
        // as a gain.
        int before = AllHeld();
        game.DismissDialogs();
        Assert.True(AllHeld() > before, "Escape must not cost the day's box.");
        Assert.True(game.Shows("ChristmasIcon"));
        game.Click("LevelChest/Open");
    }

    void PlayUntilBattlesOpen()
    {
        game.StartLevel();
        WinUntil(LevelOf(UnlockID.Battle));
        game.Click("FinishNew/Home");
        game.WaitFor<FeatureUnlock>();
        game.Press(Key.Back);
        // The pattern asks for a dialog that is neither missing nor the unlock itself, so the wait
        // ends only once the next pop-up is on top.
        game.WaitUntil(() => game.TopDialog is not (null or FeatureUnlock), "the pop-up that follows the unlock's lights");
        game.DismissDialogs();
        Assert.True(game.ShowsText("2 - 11"));

        game.Click("Play/Part");
        game.WaitFor<MiniGame>();
        game.DismissDialogs();
        game.Click("Menu/Battle");
        game.WaitFor<PassController>();
        Assert.True(Held(Constant.ITEM_ID_BATTLE_TICKET) > 0);
        game.WaitUntilGone("BattlePage/Unlock");
        game.Click("Menu/Main");
    }

    void BuyUndosAndARevive()
    {
        game.StartLevel();
        // Uses up every undo, each on a tile tapped just before so that there is a move to take
        // back. Only with none left does the button lead to the purchase.
        while (Held(Constant.ITEM_ID_PROP_BACK) > 0)
        {
            game.Tap(game.FreeTiles.First());
            game.Wait(1);
            game.Click("Undo");
            game.DismissDialogs();
        }

        game.Click("Undo");
        game.Click("ObtainItem/BuyForGold");
        game.WaitForLevel();
        // The loop ended at zero, so the three held now are exactly what was bought.
        Assert.Equal(3, Held(Constant.ITEM_ID_PROP_BACK));

        game.LoseLevel();
        game.Click("FailNew/ReviveByGold");
        game.WaitForLevel();
    }

    void ReachTheThirdChapter()
    {
        WinUntil(LevelOf(UnlockID.FIXED_ACTIVITY) + 1);
        game.Click("FinishNew/Next");
        game.WaitFor<MaxMap>();
        game.DismissDialogs();

        // Read after the dialogs are closed, so nothing they pay can come between this value and
        // the restart.
        int gold = Held(Gold);
        game.Restart();
        Assert.True(game.ShowsText("3 - 1") && game.Shows("ActivityListIcon"));
        // The exact amount must survive, so the restart may neither lose gold nor pay anything
        // again.
        Assert.Equal(gold, Held(Gold));
    }

    /// <summary>Leaves the last win's dialog open.</summary>
    void WinUntil(int level)
    {
        // Wins first and tests afterwards, so at least one level is always played and one must be
        // under way on entry. From level 1 with a target of 3 it wins, clicks Next, wins again and
        // stops, with Next not clicked after the last win.
        for (game.WinLevel(); Level < level; game.WinLevel())
        {
            game.Click("FinishNew/Next");
        }
    }

    /// <summary>
    /// Taken from the configuration, so the journey follows along when a feature's level is moved.
    /// </summary>
    static int LevelOf(string feature) => Configs.System[feature].Value;

    int Held(string item) => game.Records.mUserItem.Get(item);

    int AllHeld() => game.Records.mUserItem.mItems.Values.Sum();
}
