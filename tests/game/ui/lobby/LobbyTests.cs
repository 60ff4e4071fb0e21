/*
 * Drives the lobby's pages and the main page's side column through a running game at level 10.
 * xUnit builds a new instance for each test, so none inherits the page on which another stopped.
 * The tests read the scroll position, where 0.5 is the page the lobby starts on and 0 the shop.
 */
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
        // The drags run in this order on one lobby, each from where the last one settled: 0.5,
        // 0.5, 0, 0.5. The same 200 pixels turn the page in 8 frames but not in 30, while 400 are
        // enough even in 40.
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
        // Two frames leave the glide unfinished, so the click on the menu overtakes it and its
        // callback must be dropped.
        game.Step(2);
        game.Click("Menu/Main");
        game.Wait(1);

        Lobby.JumpToPage(LobbyPageType.Shop, () => reached.Add("shop"));
        // The callback waits for the glide; it does not run inside the call.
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
        // One frame only: the lobby must already stand on the shop page, not finish its glide now.
        game.Step();

        Assert.Equal(0, Position, 0.001f);
    }

    [Fact]
    public void A_crowded_side_column_keeps_its_icons_large_apart_and_above_the_play_button()
    {
        var page = game.WaitFor<MainPage>();
        // Ten copies and the original make eleven icons. Each is compared with the other ten, the
        // map name and the play button.
        var icons = Enumerable.Range(0, 10).Select(_ => page.mUiFirstGift.Copy(page.mRightNew)).Append(page.mUiFirstGift).ToList();
        game.Step(2);

        var others = icons.Append(page.mUiMapName).Append(game.WaitFor("MainPage/Play")).ToList();
        Assert.All(icons, icon => Assert.DoesNotContain(others, other => other != icon && other.WorldRect.Overlaps(icon.WorldRect)));
        // The column may shrink to make room, but not below 0.8.
        Assert.InRange(page.mRightNew.Scale.X, 0.8f, 1);
    }
}
