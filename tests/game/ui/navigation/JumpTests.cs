/*
 * Asks the jump manager and the main page's handlers to open dialogs, and compares the name of the
 * dialog on top with the expected one. Most checks go through DialogOpenedBy, which first clears
 * the screen so that a dialog left by one jump cannot pass for the result of the next. Jumps tied
 * to an event run again on a date within it, and jumps to pages and levels are judged by what
 * becomes active.
 */
using System.Globalization;

namespace Dovoru.Game.Tests;

/// <summary>Dialogs are opened by name, so only opening them shows that the names are right.</summary>
public sealed class JumpTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 42);

    static JumpManager Jumps => JumpManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_jump_opens_its_dialog()
    {
        // Or the battle page would learn of the season only now, and put its notice on top.
        SeasonManager.instance.HttpGetSeasonData();
        (int Id, string? Dialog)[] jumps =
        [
            (JumpSystem.RANK_DIALOG, "ChangeNick"), (JumpSystem.PLAYER_INFO, "PlayerInfo"), (JumpSystem.PLAYER_DRESS, "PlayerDress"),
            (JumpSystem.FACEBOOK_BIND, "FaceBookTip"), (JumpSystem.PLAYER_SKIN, "Skin"), (JumpSystem.SLOT_GAME, "SlotMachine"),
            (JumpSystem.GOLD_PIG, "GoldPig"), (JumpSystem.VIDEO_ITEM, "VideoConfirm"), (JumpSystem.FIXED_ACTIVITY, "ActivityDialog"),
            (JumpSystem.MAIL_DIALOG, "PlayerMail"), (JumpSystem.DAILY_REWARDS, "DailyRewards"),
            (JumpSystem.SUBSCRIBE_DIALOG, "SubsctiptionDialog"), (JumpSystem.BATTLE_MATCH, "BattleMatch"),
            (JumpSystem.CHRISTMAS_FESTIVAL, "ChristmasFestival"), (JumpSystem.CHRISTMAS_GIFT, "ChristmasGift"),
            (JumpSystem.CHRISTMAS_RANK, "ChristmasRank"), (JumpSystem.WINNING_STREAK, "WinningStreakDialog"),
            (JumpSystem.PUMPKIN_BAG, null), (JumpSystem.BUY_GOLD, null),
        ];

        // Assert.All tries every entry before it fails, so one run lists all the wrong names. A
        // null name means that the jump must open nothing: the pumpkin bag does so here, but opens
        // its dialog in October below.
        Assert.All(jumps, jump => Assert.Equal(jump.Dialog, DialogOpenedBy(() => Jumps.JumpSystemByID(jump.Id))));
    }

    [Theory]
    [InlineData("2027-01-03", JumpSystem.CHRISTMAS_FESTIVAL, "ChristmasShop")]
    [InlineData("2027-02-10", JumpSystem.ROSE_STORY, "RoseStory")]
    [InlineData("2027-03-20", JumpSystem.SPRING_FESTIVAL, "SpringFestival")]
    [InlineData("2027-10-25", JumpSystem.HALLOWMAS_FESTIVAL, "HalloweenFestival")]
    [InlineData("2027-10-25", JumpSystem.PUMPKIN_BAG, "HalloweenGift")]
    public void An_events_jump_opens_its_dialog_while_it_runs(string date, int jumpId, string dialog)
    {
        // The date is set before the restart, so that the game starts up on that day.
        game.Calendar.Now = DateTime.Parse(date, CultureInfo.InvariantCulture);
        game.Restart();

        Assert.Equal(dialog, DialogOpenedBy(() => Jumps.JumpSystemByID(jumpId)));
    }

    [Fact]
    public void Page_jumps_leave_a_level_and_level_jumps_start_one()
    {
        // The order matters: the shop is reached from the lobby, the battle page from inside the
        // level that the jump before it started, and the fast game from the battle page.
        game.DismissDialogs();
        Jumps.JumpSystemByID(JumpSystem.SHOP_PAGE);
        game.WaitUntil(() => game.Latest<ShopPage>()!.PageActive, "the shop page");

        Jumps.JumpSystemByID(JumpSystem.MAIN_GAME);
        game.WaitForLevel();

        Jumps.JumpSystemByID(JumpSystem.BATTLE_PAGE);
        // The pattern is also false for null, so the wait goes on while there is no battle page
        // yet.
        game.WaitUntil(() => game.Latest<BattlePage>() is { PageActive: true }, "the battle page");

        Jumps.JumpSystemByID(JumpSystem.FAST_GAME);
        game.WaitFor<FastTileGame>();
    }

    [Fact]
    public void The_main_pages_spare_handlers_open_their_dialogs()
    {
        var page = game.WaitFor<MainPage>();
        (Action Handler, string Dialog)[] handlers =
        [
            (page.OnClickPlayerRank, "PlayerRank"), (page.OnClickLogin, "Login"), (page.OnClickShare, "ShareStore"),
            (page.OnClickShop, "Shop"), (page.OnClickMoreGame, "MoreGame"), (page.OnClickFocusOn, "FaceBookFollow"),
        ];

        Assert.All(handlers, entry => Assert.Equal(entry.Dialog, DialogOpenedBy(entry.Handler)));
    }

    string? DialogOpenedBy(Action action)
    {
        // The two frames let the closed windows go before the action, and the second after it
        // gives the new dialog time to open. The result is null if none did.
        Jumps.CloseAllWnd();
        game.Step(2);
        action();
        game.Wait(1);
        return game.TopDialog?.Node.Name;
    }
}
