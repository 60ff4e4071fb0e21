namespace Dovoru.Tools;

/// <summary>The lobby and its settings.</summary>
internal static class LobbyScreens
{
    [Screen("lobby-new", Level = 1)]
    static void NewPlayer(GameDriver game) => game.WaitFor<MainPage>();

    [Screen("lobby-main")]
    static void Regular(GameDriver game) => game.WaitFor<MainPage>();

    [Screen("lobby-settings")]
    static void Settings(GameDriver game) => game.Click("LobbyTop/Settings");
}
