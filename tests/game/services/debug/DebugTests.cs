/*
 * Operates the test tools that F1 opens in debug mode, together with the frame-rate label and the
 * simulated video advertisement. The tests click the tools' buttons as a tester would and then
 * read the game's records, labels and device. One test first makes sure that without debug mode
 * neither the tools nor the frame rate appear. Dialogs are dismissed before many of the clicks,
 * because level changes and the start of the game can bring some up.
 */
namespace Dovoru.Game.Tests;

public sealed class DebugTests
{
    [Fact]
    public void The_test_tools_are_there_only_for_debugging()
    {
        using var game = GameDriver.Start();
        game.Press(Key.F1);
        game.Wait(1);
        Assert.False(game.Shows("GMTools") || game.ShowsText("FPS:"));

        // The driver keeps the changed options for the next start, so they count from the restart
        // on.
        game.Options = game.Options with { IsDebug = true };
        game.Restart();
        game.Press(Key.F1);
        game.Click("GMTools/+10");
        game.Click("GMTools/score");
        game.Type("40000");
        game.Click("GMTools/Set");
        game.Click("GMTools/Gifts");
        game.Click("GMTools/Plain");
        Assert.True(game.ShowsText("FPS:") && game.ShowsText(Language.GetText("TXT_NO_50052")) && game.ShowsText("10000"));
        // The level goes from 1 to 11 by one click on +10, mBattleTotalScore ends at 0 in spite of
        // the 40000 typed, and the mailbox holds one message.
        Assert.Equal(
            (11, 0, 1), (game.Records.mGameData.Level, game.Records.mGameData.mBattleTotalScore, MailManager.instance.GetMailCount()));

        game.Click("GMTools/Share");
        Assert.EndsWith("/syslog.txt", game.Device.Clipboard);
        game.Click("ShareSheet/OK");
        // The erased save shows after the restart, when the level is 1 again.
        game.Click("GMTools/Erase save");
        game.Restart();
        Assert.Equal(1, game.Records.mGameData.Level);
    }

    [Fact]
    public void Levels_that_the_test_tools_skip_show_in_the_lobby_with_their_unlocks_at_once()
    {
        using var game = GameDriver.Start(new DriverSetup { Options = new GameOptions { IsDebug = true } });
        game.DismissDialogs();
        game.Press(Key.F1);
        game.Click("GMTools/+10");
        game.Click("GMTools/+10");
        game.DismissDialogs();

        var lobby = game.WaitFor<MainPage>();
        // Two clicks lead from level 1 to 21, which the lobby writes as "2 - 11". The mini-game's
        // lock must be gone without a restart.
        Assert.Equal(("2 - 11", false), (lobby.mUiLevel.Text, lobby.mUiMiniGameLock.IsActiveSelf));
    }

    /// <summary>In battles both players' scores take the top of the screen.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(GamePlayMode.CLASSIC_BATTLE)]
    [InlineData(GamePlayMode.POP_BATTLE)]
    [InlineData(GamePlayMode.LINKER_BATTLE)]
    [InlineData(GamePlayMode.RERUVAR_BATTLE)]
    public void The_frame_rate_covers_no_other_text(int battle)
    {
        using var game = GameDriver.Start(new DriverSetup { Level = 40, Options = new GameOptions { IsDebug = true } });
        game.DismissDialogs();
        // 0 stands for the lobby; any other value is the mode of the battle to start.
        if (battle > 0)
        {
            game.StartBattle(battle);
        }

        game.Wait(1);
        var rate = game.ShownLabels().Single(label => label.Text.StartsWith("FPS:", StringComparison.Ordinal)).Node.WorldRect;
        // The frame-rate label is left out of the search, since it would overlap itself.
        Assert.DoesNotContain(game.ShownLabels(), label => !label.Text.StartsWith("FPS:") && label.Node.WorldRect.Overlaps(rate));
    }

    [Theory]
    [InlineData(false, "paid")]
    [InlineData(true, "cancelled")]
    public void The_test_video_reports_once(bool isClosed, string expected)
    {
        using var game = GameDriver.Start();
        var outcome = "";
        (NativeInvoke.OnAdsComplateHandle, NativeInvoke.OnAdsCancelHandle) = (() => outcome += "paid", () => outcome += "cancelled");
        Utils.ShowWinAds(ADSimulator.AdType.RewardVideo);
        // At 4.8 seconds the video has not paid yet: Back now ends it as "cancelled", while
        // without Back the second that follows brings "paid". A change to the video's length must
        // move this wait too.
        game.Wait(4.8f);
        if (isClosed)
        {
            game.Press(Key.Back);
        }

        game.Wait(1);
        // Both handlers append to the outcome, so a report made twice fails the comparison.
        Assert.Equal((expected, false), (outcome, game.Shows("ADSimulate")));
    }

    [Fact]
    public void The_test_tools_change_items_the_pig_and_the_language()
    {
        using var game = GameDriver.Start(new DriverSetup { Level = 12, Options = new GameOptions { IsDebug = true } });
        game.DismissDialogs();
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 20);
        // Read before the tools fill the pig, so that the check can expect a rise of 7 whatever
        // the start value is.
        var pig = game.Records.mGameData.mPigValue;
        game.Press(Key.F1);
        var tools = game.WaitFor<GMTools>();
        (tools.itemIdEntry.Text, tools.itemCountEntry.Text, tools.slotCountEntry.Text) = (Constant.ITEM_ID_GOLD, "-5", "-1");
        game.Click("GMTools/Add");
        game.Click("GMTools/Plain");
        tools.pigEntry.Text = "7";
        game.Click("GMTools/Fill");
        game.Click("GMTools/DE");
        // A negative count takes items away: 20 gold and -5 make 15.
        Assert.Equal((15, pig + 7), (game.Gold, game.Records.mGameData.mPigValue));
        Assert.Equal("Verbinden", Language.GetText("TXT_NO_910003"));
    }
}
