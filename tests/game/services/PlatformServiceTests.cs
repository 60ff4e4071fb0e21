namespace Dovoru.Game.Tests;

/// <summary>Signing in, reminders and the testers' tools, in the whole game with its stand-ins.</summary>
public sealed class PlatformServiceTests
{
    [Theory]
    [InlineData(LoginChanel.facebook)]
    [InlineData(LoginChanel.ios)]
    [InlineData(LoginChanel.wechat)]
    public void Each_channel_can_be_cancelled_and_signs_in_for_good(LoginChanel channel)
    {
        using var game = GameDriver.Start();
        var finished = 0;
        GameServicesHelper.Login(channel, () => finished++);
        game.Press(Key.Back);
        game.Wait(0.5f);
        Assert.False(game.Shows("SignInSheet") || LoginManager.instance.GetLoginStatu() || game.TopDialog is not null);

        GameServicesHelper.Login(channel, () => finished++);
        game.Type("Zoë & Co");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        // One call in total: the cancelled attempt did not report, and the second did once.
        Assert.Equal((1, channel), (finished, GameServicesHelper.GetLoginChanel()));

        // Spoils the stored name, so the right one can return only through a login that happens by
        // itself after the restart.
        game.Records.mGameData.SetUserInfo("stale", null, null);
        game.Restart();
        game.WaitUntil(() => LoginManager.instance.OnlineMode, "the login");
        Assert.Equal("Zoë & Co", game.Records.mGameData.GetNickName());
    }

    [Fact]
    public void Offline_no_server_is_reached_not_even_the_one_inside_the_game()
    {
        using var game = GameDriver.Start(new DriverSetup { Options = new GameOptions { IsOffline = true } });
        var failures = 0;
        // The last callback counts failures. The player can still type a name, but the attempt
        // must fail once and leave no server database or downloaded file behind.
        LoginManager.instance.SwitchAccount(LoginChanel.facebook, null, null, () => failures++);
        game.Type("Robin");
        game.Press(Key.Enter);
        game.Wait(2);

        Assert.Equal((1, false), (failures, LoginManager.instance.OnlineMode));
        Assert.False(File.Exists(Path.Combine(game.Options.DataFolder!, "server", "server.db")));
        Assert.False(File.Exists(Path.Combine(game.Options.DataFolder!, "downloads", "DownloadData_Android_v7.json")));
    }

    [Fact]
    public void Reminders_come_while_minimised_from_the_last_file_that_parsed()
    {
        using var game = GameDriver.Start(new DriverSetup { Locale = "de-DE" });
        var served =
            Path.Combine(Directory.CreateDirectory($"{game.Options.DataFolder}/server/static").FullName, "NotificationData_DE.json");
        // The second text lacks the items. After both restarts the reminders must still come from
        // the first.
        foreach (var text in
            new[] { """{"times":[{"hour":11},{"hour":13}],"items":[{"title":"Hallo","body":"du"}]}""", """{"times":[]}""" })
        {
            File.WriteAllText(served, text);
            game.Restart();
            game.Step(3);
        }

        game.Minimise(TimeSpan.FromMinutes(50));
        Assert.Empty(game.Device.Notifications);
        // The first 50 minutes bring nothing, and two more hours bring exactly one reminder.
        game.Minimise(TimeSpan.FromHours(2));
        Assert.Equal([("Hallo", "du")], game.Device.Notifications);
    }

    [Theory]
    [InlineData("Setting")]
    [InlineData("FaceBookTip")]
    [InlineData("FaceBookFollow")]
    public void Every_follow_button_leads_to_the_games_page(string dialog)
    {
        using var game = GameDriver.Start();
        JumpManager.instance.OpenNewWnd(dialog);
        game.Click($"{dialog}/Follow");
        game.WaitFor("FollowSheet");
    }

    [Fact]
    public void The_sign_in_button_greys_its_label_with_its_face_until_a_name_is_typed()
    {
        using var game = GameDriver.Start();
        GameServicesHelper.Login(LoginChanel.facebook);
        game.Step();
        var label = game.WaitFor("SignInSheet/SignIn/Text");
        // Looks at how the label itself is drawn, not at the button's state. Single also fails if
        // the label is not drawn at all.
        bool IsGreyed() => game.Host.Walker.Snapshot().Single(shown => shown.Graphic.Node == label).State.IsGrey;
        Assert.True(IsGreyed());

        game.Type("Robin");
        // The drawn state changes only with a frame, so one must pass before the next look.
        game.Step();
        Assert.False(IsGreyed());
    }

    [Fact]
    public void A_guest_is_reminded_to_bind_once_on_reaching_level_51()
    {
        using var game = GameDriver.Start(level: 51, now: new DateTime(2026, 8, 12, 12, 0, 0));
        var reminder = new LoginPushHelper();
        // Reaching the level makes the reminder valid. DoAction opens the dialog and uses the
        // reminder up, so it cannot come twice.
        reminder.OnCheckPassLevel(null);
        Assert.True(reminder.IsValidPush());
        reminder.DoAction();
        game.WaitFor<PlayerFaceBook>();
        Assert.False(reminder.IsValidPush());
    }

    [Fact]
    public void The_test_tools_are_there_only_for_debugging()
    {
        using var game = GameDriver.Start();
        game.Press(Key.F1);
        game.Wait(1);
        Assert.False(game.Shows("GMTools") || game.ShowsText("FPS:"));

        // The changed options count from the restart on, after which the same key opens the tools.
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
        // The level is 1 + 10 = 11, the total score is still 0 and one mail has come.
        Assert.Equal(
            (11, 0, 1), (game.Records.mGameData.Level, game.Records.mGameData.mBattleTotalScore, MailManager.instance.GetMailCount()));

        game.Click("GMTools/Share");
        Assert.EndsWith("/syslog.txt", game.Device.Clipboard);
        game.Click("ShareSheet/OK");
        game.Click("GMTools/Erase save");
        // The erased save shows after the restart, when the level is back at 1.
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

        // Reads the lobby without a restart: both the level label and the lock of the mini games
        // must have followed the skipped levels.
        var lobby = game.WaitFor<MainPage>();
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
        // Zero stands for the lobby, where no battle is started.
        if (battle > 0)
        {
            game.StartBattle(battle);
        }

        game.Wait(1);
        var rate = game.ShownLabels().Single(label => label.Text.StartsWith("FPS:", StringComparison.Ordinal)).Node.WorldRect;
        // Other labels that begin with the same text are left out, as the rate would overlap
        // itself.
        Assert.DoesNotContain(game.ShownLabels(), label => !label.Text.StartsWith("FPS:") && label.Node.WorldRect.Overlaps(rate));
    }

    [Theory]
    [InlineData(false, "paid")]
    [InlineData(true, "cancelled")]
    public void The_test_video_reports_once(bool isClosed, string expected)
    {
        using var game = GameDriver.Start();
        // The outcomes are joined, so a second report would show as "paidpaid" or "paidcancelled".
        var outcome = "";
        (NativeInvoke.OnAdsComplateHandle, NativeInvoke.OnAdsCancelHandle) = (() => outcome += "paid", () => outcome += "cancelled");
        Utils.ShowWinAds(ADSimulator.AdType.RewardVideo);
        // At 4.8 seconds the video still runs and can be cancelled. Left alone, it ends and pays
        // within the next second.
        game.Wait(4.8f);
        if (isClosed)
        {
            game.Press(Key.Back);
        }

        game.Wait(1);
        Assert.Equal((expected, false), (outcome, game.Shows("ADSimulate")));
    }

    [Fact]
    public void The_test_tools_change_items_the_pig_and_the_language()
    {
        using var game = GameDriver.Start(new DriverSetup { Level = 12, Options = new GameOptions { IsDebug = true } });
        game.DismissDialogs();
        // A known start makes the sum clear: 20 and the typed -5 give 15, so a negative count
        // takes items away.
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 20);
        var pig = game.Records.mGameData.mPigValue;
        game.Press(Key.F1);
        var tools = game.WaitFor<GMTools>();
        (tools.itemIdEntry.Text, tools.itemCountEntry.Text, tools.slotCountEntry.Text) = (Constant.ITEM_ID_GOLD, "-5", "-1");
        game.Click("GMTools/Add");
        game.Click("GMTools/Plain");
        tools.pigEntry.Text = "7";
        game.Click("GMTools/Fill");
        game.Click("GMTools/DE");
        Assert.Equal((15, pig + 7), (game.Gold, game.Records.mGameData.mPigValue));
        Assert.Equal("Verbinden", Language.GetText("TXT_NO_910003"));
    }

    [Fact]
    public void A_heartbeat_brings_the_servers_save_only_when_the_wallets_differ()
    {
        using var game = GameDriver.Start();
        LoginManager.instance.SwitchAccount(LoginChanel.ios, null, null, null);
        game.Type("Robin");
        game.Press(Key.Enter);
        game.WaitUntil(LoginManager.instance.GetBindStatu, "the bind");
        List<bool> broughtSave = [];
        // Notes for each heartbeat whether the reply carried a save.
        HttpEventManager.instance.AddEvent(
            HttpCMD.USER_SYNC_HANDLE, (_, text) => broughtSave.Add(Json.Read<HeartBeatRecive>(text)!.reply is not null));

        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 70);
        game.Records.mUserItem.Add(Constant.ITEM_ID_BATTLE_TICKET, 2);
        // The first sync sends the wallet up, so the server then holds 70 gold and has no save to
        // return.
        LoginManager.instance.SyncData();
        game.Wait(1);
        // Now the wallet differs from the server's. The next reply brings the save, and the gold
        // falls from 9999 back to 70.
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 9999);
        DataManager.instance.ClearAllCached();
        LoginManager.instance.SyncData();
        game.Wait(1);
        Assert.Equal([false, true], broughtSave);
        Assert.Equal(70, game.Gold);
    }

    [Fact]
    public void A_won_battle_can_be_shared()
    {
        using var game = GameDriver.Start(level: 30);
        game.DismissDialogs();
        game.StartBattle(GamePlayMode.POP_BATTLE);
        // The points let the player win, and the result then offers the share button.
        BattleManager.instance.PlayerScore.AddScore(900);
        PlayManager.instance.EndGame();
        game.Click("GameShare/Share");
        game.WaitFor("ShareSheet");
        // Sharing also puts the text of the share row on the clipboard.
        Assert.Equal(Language.GetText(Configs.Share["1"].ShareText), game.Device.Clipboard);
    }
}
