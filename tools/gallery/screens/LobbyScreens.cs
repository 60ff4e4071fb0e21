namespace Dovoru.Tools;

/// <summary>The lobby and its settings.</summary>
internal static class LobbyScreens
{
    [Screen("lobby-new", Level = 1)]
    static void NewPlayer(GameDriver game) => game.WaitFor<MainPage>();

    [Screen("lobby-main", Level = 60)]
    static void Regular(GameDriver game) => game.WaitFor<MainPage>();

    [Screen("lobby-settings")]
    static void Settings(GameDriver game) => game.Click("LobbyTop/Settings");

    [Screen("lobby-battle-locked", Level = 10)]
    static void BattleLocked(GameDriver game) => game.Click("Menu/Battle");

    [Screen("lobby-event-page")]
    static void Events(GameDriver game)
    {
        game.DismissDialogs();
        PreLoadManager.instance.LoadPrefab("EventPage", game.WaitFor<MainPage>().Node);
    }
}
