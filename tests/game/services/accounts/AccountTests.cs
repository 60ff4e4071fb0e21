/*
 * Plays signing in, binding and synchronising through a running game, as a player would meet them.
 * Each test starts its own GameDriver, calls the login managers, types a name into the sign-in
 * sheet and lets game time pass. It then compares the managers' state, the saved records, the
 * screen or the files in the data folder. Steps and waits between an action and its check matter,
 * because replies and drawing happen while the game runs.
 */
namespace Dovoru.Game.Tests;

public sealed class AccountTests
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
        // The callback count is not checked here but after the second attempt, where a total of 1
        // means that cancelling and signing in together ran it once.
        Assert.False(game.Shows("SignInSheet") || LoginManager.instance.GetLoginStatu() || game.TopDialog is not null);

        GameServicesHelper.Login(channel, () => finished++);
        game.Type("Zoë & Co");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        Assert.Equal((1, channel), (finished, GameServicesHelper.GetLoginChanel()));

        // Spoils the local nickname, so that after the restart the typed one can come back only
        // through the login.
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
        // Only the failure callback is given; it must run once although no request can leave the
        // game.
        LoginManager.instance.SwitchAccount(LoginChanel.facebook, null, null, () => failures++);
        game.Type("Robin");
        game.Press(Key.Enter);
        game.Wait(2);

        Assert.Equal((1, false), (failures, LoginManager.instance.OnlineMode));
        // Neither the database of the built-in server nor the downloaded data file may come into
        // being, which shows that nothing stood in for the network.
        Assert.False(File.Exists(Path.Combine(game.Options.DataFolder!, "server", "server.db")));
        Assert.False(File.Exists(Path.Combine(game.Options.DataFolder!, "downloads", "DownloadData_Android_v7.json")));
    }

    [Fact]
    public void The_sign_in_button_greys_its_label_with_its_face_until_a_name_is_typed()
    {
        using var game = GameDriver.Start();
        GameServicesHelper.Login(LoginChanel.facebook);
        game.Step();
        var label = game.WaitFor("SignInSheet/SignIn/Text");
        // Takes a new snapshot at each call, so the game must step after a change before this can
        // see it. Single also demands that the label is drawn exactly once.
        bool IsGreyed() => game.Host.Walker.Snapshot().Single(shown => shown.Graphic.Node == label).State.IsGrey;
        Assert.True(IsGreyed());

        game.Type("Robin");
        game.Step();
        Assert.False(IsGreyed());
    }

    [Fact]
    public void A_guest_is_reminded_to_bind_once_on_reaching_level_51()
    {
        using var game = GameDriver.Start(level: 51, now: new DateTime(2026, 8, 12, 12, 0, 0));
        var reminder = new LoginPushHelper();
        reminder.OnCheckPassLevel(null);
        Assert.True(reminder.IsValidPush());
        reminder.DoAction();
        game.WaitFor<PlayerFaceBook>();
        // DoAction uses the reminder up: the same level no longer makes it valid.
        Assert.False(reminder.IsValidPush());
    }

    [Fact]
    public void A_heartbeat_brings_the_servers_save_only_when_the_wallets_differ()
    {
        using var game = GameDriver.Start();
        LoginManager.instance.SwitchAccount(LoginChanel.ios, null, null, null);
        game.Type("Robin");
        game.Press(Key.Enter);
        game.WaitUntil(LoginManager.instance.GetBindStatu, "the bind");
        // Gets one entry for each synchronisation reply, in order: true if the reply carried a
        // save.
        List<bool> broughtSave = [];
        HttpEventManager.instance.AddEvent(
            HttpCMD.USER_SYNC_HANDLE, (_, text) => broughtSave.Add(Json.Read<HeartBeatRecive>(text)!.reply is not null));

        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 70);
        game.Records.mUserItem.Add(Constant.ITEM_ID_BATTLE_TICKET, 2);
        LoginManager.instance.SyncData();
        game.Wait(1);
        // The gold is changed first and the cached operations are cleared after it, so the server
        // never hears of 9999 and still holds 70. In the other order the change would be sent and
        // the wallets would agree.
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 9999);
        DataManager.instance.ClearAllCached();
        LoginManager.instance.SyncData();
        game.Wait(1);
        Assert.Equal([false, true], broughtSave);
        // The server's wallet wins: its 70 replaces the local 9999.
        Assert.Equal(70, game.Gold);
    }
}
