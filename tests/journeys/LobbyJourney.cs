/*
 * Covers the lobby's pages, dialogs and settings by clicking and swiping as a player would. The
 * new player's test changes settings, reads help, shares the game and restarts to see what was
 * kept; the other two start at a higher level, to turn pages and to count the pop-ups on coming
 * home. Pages reads the scroll control of the current scene, so it needs a started game. The
 * helpers run inside an open dialog or page and rely on their caller for that state.
 */
namespace Dovoru.Journeys;

/// <summary>The lobby, its dialogs and its settings, for a new player and for one who has come some way.</summary>
public sealed class LobbyJourney
{
    static LobbyScrollControl Pages => GameSceneManager.GetInstance().LobbyCenter!.scrollControl;

    [Fact]
    public void A_new_player_looks_around_and_finds_the_settings_kept()
    {
        using var game = GameDriver.Start();
        Assert.True(game.ShowsText("1 - 1"));
        Assert.False(game.Shows("Menu"));
        // The same swipe opens the shop at level 10, but for a new player the main page stays.
        Swipe(game, 500);
        Assert.Equal(LobbyPageType.Main, Pages.GetLobbyPage());

        game.Click("Play/Part");
        WaitForText(game, "TXT_NO_50036");

        ChangeSettings(game);
        TurnHelpPages(game);

        game.ClickAt(GameDriver.PointOf(game.WaitFor<Setting>().mVersion));
        game.Wait(1);
        Assert.IsType<Setting>(game.TopDialog);
        // This point lies outside the settings dialog, so the click closes it, whereas the click
        // on the version text left it open.
        game.ClickAt(new Vector2(384, 30));
        game.WaitUntilGone("Setting");

        game.Press(Key.Back);
        WaitForText(game, "TXT_NO_50034");
        game.Click("Confirm/No");
        game.WaitUntilGone("Confirm");

        PassTheGameOn(game);

        game.Click(game.WaitFor<LobbyTop>().objGoldIcon);
        game.WaitFor<ItemTips>();

        game.Restart();
        // Music and language were both changed before the restart, so both must come back from the
        // save.
        Assert.True(AudioManager.instance.IsMuteMusic);
        Assert.True(game.ShowsText("Karte"));
    }

    [Fact]
    public void Swipes_turn_the_pages_but_not_to_the_locked_one()
    {
        using var game = GameDriver.Start(level: 10);
        Assert.True(game.Shows("Menu"));

        Swipe(game, 500);
        var shop = game.WaitFor<ShopPage>();
        Assert.Equal(LobbyPageType.Shop, Pages.GetLobbyPage());
        var list = shop.Node.GetBelow<ScrollView>()!;
        // Mostly vertical, 400 against 60 sideways, so it must scroll the shop's list and leave
        // the page where it is.
        game.Drag(new Vector2(380, 400), new Vector2(440, 800));
        game.Wait(1);
        Assert.True(list.VerticalPosition < 0.95f);
        Assert.Equal(0, Pages.m_cScrollRect.HorizontalPosition, 0.001f);

        Swipe(game, -500);
        Assert.True(game.WaitFor<MainPage>().PageActive);
        // Checked before the swipe too, so that the notice below is known to come from it.
        Assert.False(game.ShowsText(Language.Format("TXT_NO_50008", "2-11")));
        Swipe(game, -500);
        // The shop is at 0 and the main page at 0.5, so staying at 0.5 means that the swipe sprang
        // back from the locked page.
        Assert.Equal(0.5f, Pages.m_cScrollRect.HorizontalPosition, 0.001f);
        Assert.True(game.ShowsText(Language.Format("TXT_NO_50008", "2-11")));
    }

    [Fact]
    public void Coming_home_from_a_level_shows_three_pop_ups_one_by_one()
    {
        using var game = GameDriver.Start(level: 42);
        game.StartLevel();
        game.Press(Key.Back);
        game.Click("Pause/Home");
        game.WaitFor<MainPage>();

        List<QZDialog> popUps = [];
        // Waits until a dialog has drawn and stopped moving before closing it. The loop ends when
        // no further one comes within the patience of 4.
        while (game.TryWaitUntil(() => game.TopDialog is { HadFirstFrame: true, IsAniPlaying: false }, patience: 4))
        {
            // Single fails if two dialogs are open at once, which proves that they come one by
            // one.
            popUps.Add(Assert.Single(QZDialog.s_listDialogs));
            game.CloseTopDialog();
        }

        Assert.Equal(PushManager.MAX_PUSH_COUNT, popUps.Count);
    }

    static void ChangeSettings(GameDriver game)
    {
        game.Click("LobbyTop/Settings");
        game.Click("Setting/Music");
        SwitchEffectsOffAndOn(game);
        game.Click("Setting/Language4");
        Assert.True(AudioManager.instance.IsMuteMusic);
        Assert.True(game.ShowsText("Einstellungen") && game.ShowsText("Karte"));

        game.Click("Setting/Terms");
        WaitForText(game, "TXT_NO_250022");
        // The terms are shown inside the game, so the device wasn't asked to open anything.
        Assert.Empty(game.Device.Opened);
    }

    /// <summary>Neither press is heard: the first is cut off as effects go quiet, and the second was made in silence.</summary>
    static void SwitchEffectsOffAndOn(GameDriver game)
    {
        List<string> heard = [];
        game.Host.Sound.Started += heard.Add;
        game.Click("Setting/Effect");
        game.Click("Setting/Effect");
        // Runs a frame while still listening, so that a sound held back until the next frame would
        // be heard.
        game.Step();
        game.Host.Sound.Started -= heard.Add;

        Assert.False(AudioManager.instance.IsMuteEffect);
        Assert.DoesNotContain(AudioManager.ButtonSound, heard);
    }

    /// <summary>No share link is set by default, so the dialog's share button copies an invitation, says so and opens nothing.</summary>
    static void PassTheGameOn(GameDriver game)
    {
        game.Click("Left/Share");
        game.WaitFor<ShareStore>();
        game.Click("ShareStore/Share");
        WaitForText(game, "TXT_NO_940004");
        game.Click("ShareSheet/OK");
        game.WaitUntilGone("ShareStore");
        // The invitation is compared in the language chosen earlier in the test.
        Assert.Equal(Language.GetText("TXT_NO_920009"), game.Device.Clipboard);
        Assert.Empty(game.Device.Opened);
    }

    static void TurnHelpPages(GameDriver game)
    {
        game.Click("Setting/Help");
        var pager = game.WaitFor<Guide>().mRepeatView;
        // The pages wrap round: with four of them, Back goes from page 0 to 3, and Next from 3 to
        // 0.
        foreach (var (arrow, page) in new[] { ("Back", pager.m_pages.Length - 1), ("Next", 0) })
        {
            game.Click($"Guide/{arrow}");
            game.Wait(1);
            Assert.Equal(page, pager.GetPageIdx());
        }

        game.Click("Guide/Close");
        game.WaitUntilGone("Guide");
    }

    static void Swipe(GameDriver game, float distance)
    {
        // Centred on x = 384, so 500 runs from 134 to 634 and a negative distance runs from right
        // to left.
        game.Drag(new Vector2(384 - distance / 2, 600), new Vector2(384 + distance / 2, 600));
        game.Wait(1);
    }

    /// <summary>
    /// The id is passed on as well, to name what was awaited.
    /// </summary>
    static void WaitForText(GameDriver game, string textId) => game.WaitUntil(() => game.ShowsText(Language.GetText(textId)), textId);
}
