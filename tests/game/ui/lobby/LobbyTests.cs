using Microsoft.Data.Sqlite;

namespace Dovoru.Game.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 10);

    static LobbyCenter Lobby => GameSceneManager.GetInstance().LobbyCenter!;
    static float Position => Lobby.scrollControl.m_cScrollRect.HorizontalPosition;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_short_drag_turns_the_page_only_when_it_is_quick()
    {
        foreach (var (distance, frames, settlesAt) in new[] { (200, 30, 0.5f), (200, 8, 0), (-400, 40, 0.5f), (-400, 8, 0.5f) })
        {
            game.Drag(new Vector2(384 - distance / 2, 700), new Vector2(384 + distance / 2, 700), frames);
            game.Wait(0.6f);
            Assert.Equal(settlesAt, Position, 0.001f);
        }
    }

    [Fact]
    public void A_jump_calls_back_on_its_own_page_and_on_no_other()
    {
        List<string> reached = [];
        Lobby.JumpToPage(LobbyPageType.Battle, () => reached.Add("locked"));
        game.Wait(1);
        Lobby.JumpToPage(LobbyPageType.Shop, () => reached.Add("overtaken"));
        game.Step(2);
        game.Click("Menu/Main");
        game.Wait(1);

        Lobby.JumpToPage(LobbyPageType.Shop, () => reached.Add("shop"));
        Assert.Empty(reached);
        game.Wait(1);

        Assert.Equal(["shop"], reached);
    }

    [Fact]
    public void A_lobby_hidden_in_mid_glide_comes_back_on_a_page()
    {
        game.Click("Menu/Shop");
        game.Step(5);
        Lobby.ControlUI(false);
        game.Wait(1);
        Lobby.ControlUI(true);
        game.Step();

        Assert.Equal(0, Position, 0.001f);
    }

    [Fact]
    public void No_text_can_add_a_field_to_the_feedback_mail()
    {
        App.Settings["FEEDBACK_MAIL"] = "team@example.org";
        game.Device.Locale = "en&bcc=spy@example.org#";
        game.Click("LobbyTop/Settings");

        game.Click("Feedback");

        var mail = Assert.Single(game.Device.Opened);
        Assert.Equal(["?subject", "", "body"], mail.Query.Split('&').Select(field => field.Split('=')[0]));
        Assert.EndsWith("information above\n", Uri.UnescapeDataString(mail.Query));
        Assert.Contains($"Platform         : {App.Platform}\n", Uri.UnescapeDataString(mail.Query));
    }

    /// <summary>A button clicks as it is pressed, so neither switching effects off nor on is heard; music's switch is.</summary>
    [Theory]
    [InlineData("Setting/Effect", false, 0)]
    [InlineData("Setting/Effect", true, 0)]
    [InlineData("Setting/Music", false, 1)]
    public void A_sound_switch_clicks_only_if_effects_were_on_when_it_was_pressed(string button, bool wasMuted, int clicks)
    {
        AudioManager.instance.IsMuteEffect = wasMuted;
        game.Click("LobbyTop/Settings");
        game.WaitUntil(() => game.TopDialog is Setting { IsAniPlaying: false }, "the settings");
        List<string> heard = [];
        game.Host.Sound.Started += heard.Add;
        var before = Switches();

        game.Click(button);
        game.Step(2);

        Assert.Equal(clicks, heard.Count(clip => clip == AudioManager.ButtonSound));
        Assert.NotEqual(before, Switches());

        static (bool, bool) Switches() => (AudioManager.instance.IsMuteEffect, AudioManager.instance.IsMuteMusic);
    }

    [Theory]
    [InlineData("https://example.org/dovoru", "https://example.org/dovoru", "")]
    [InlineData("", null, "Come and match tiles with me in Dovoru!")]
    public void The_share_dialog_opens_its_link_or_else_copies_an_invitation(string link, string? opened, string copied)
    {
        App.Settings["SHARE_URL"] = link;
        game.Click("Left/Share");
        game.Click("ShareStore/Share");
        game.WaitUntilGone("ShareStore");

        Assert.Equal((opened, copied), (game.Device.Opened.SingleOrDefault()?.AbsoluteUri, game.Device.Clipboard));
        Assert.Equal(link == "", game.Shows("ShareSheet"));
    }

    [Fact]
    public void A_banner_shows_for_as_long_as_the_save_cannot_be_written()
    {
        game.ExpectError("could not be saved");
        using (var blocker = new SqliteConnection($"Data Source={App.DataFolder}/save.db;Pooling=False"))
        {
            blocker.Open();
            using var block = blocker.BeginTransaction();
            Prefs.SetInt("probe", 1);
            Assert.True(InRealTime(() => game.Shows("NotSaving")));
        }

        Assert.True(InRealTime(() => !game.Shows("NotSaving")));

        bool InRealTime(Func<bool> condition) => SpinWait.SpinUntil(() => game.TryWaitUntil(condition, 0.02f), TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void A_crowded_side_column_keeps_its_icons_large_apart_and_above_the_play_button()
    {
        var page = game.WaitFor<MainPage>();
        var icons = Enumerable.Range(0, 10).Select(_ => page.mUiFirstGift.Copy(page.mRightNew)).Append(page.mUiFirstGift).ToList();
        game.Step(2);

        var others = icons.Append(page.mUiMapName).Append(game.WaitFor("MainPage/Play")).ToList();
        Assert.All(icons, icon => Assert.DoesNotContain(others, other => other != icon && other.WorldRect.Overlaps(icon.WorldRect)));
        Assert.InRange(page.mRightNew.Scale.X, 0.8f, 1);
    }

    [Fact]
    public void A_damaged_save_is_reported_until_the_player_has_read_it()
    {
        string save = Directory.GetFiles(App.DataFolder, "save.*").MinBy(path => path.Length)!;
        game.Quit();
        File.WriteAllText(save, "This is no database, though it is long enough to be taken for one.");

        game.Restart();
        Assert.Contains("damaged", game.WaitFor<Confirm>().mUiContent.Text);

        // The game ended before the player closed it.
        game.Restart();
        Assert.Contains("damaged", game.WaitFor<Confirm>().mUiContent.Text);
        game.Click("Confirm/OK");

        game.Restart();
        Assert.Null(game.TopDialog);
    }
}
