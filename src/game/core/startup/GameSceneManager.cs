namespace Varnell.Core;

/// <summary>Holds the screens and the roots under which dialogs and toasts open, and switches between the screens.</summary>
public sealed class GameSceneManager : Component
{
    /// <summary>Set when loading ends and the game-control root wakes.</summary>
    public static GameSceneManager mInstance = null!;

    public Node UICanvas = null!;

    /// <summary>The parent of the boards, which lie in the world and not on the canvas.</summary>
    public Node GameRoot = null!;

    public Node DialogPage = null!;
    public Node ToastPage = null!;
    public GamePage GamePage = null!;
    public MiniGamePage MiniGamePage = null!;

    /// <summary>The lobby and its main page each register themselves here.</summary>
    public LobbyCenter? LobbyCenter;

    /// <inheritdoc cref="LobbyCenter"/>
    public MainPage? MainPage;

    /// <summary>The <see cref="GameSceneType"/> that is shown.</summary>
    public int m_intCurType { get; private set; } = GameSceneType.LOBBY;

    public static GameSceneManager GetInstance() => mInstance;

    public void LoadGameobject()
    {
        GamePage = MakePage<GamePage>("GamePage", isActive: false);

        // This page stays active and hides its own content.
        MiniGamePage = MakePage<MiniGamePage>("MiniGamePage", isActive: true);
    }

    /// <summary>Shows the screen of a <see cref="GameSceneType"/> and hides the others.</summary>
    public void UIControl(int type)
    {
        var bReturnHome = type == GameSceneType.LOBBY && m_intCurType == GameSceneType.GAME;
        m_intCurType = type;
        LobbyCenter?.ControlUI(type == GameSceneType.LOBBY);
        GamePage?.ControlUI(type == GameSceneType.GAME);
        MiniGamePage?.ControlUI(type == GameSceneType.MINI_GAME);
        CheckPush(bReturnHome);
    }

    public bool IsLobby() => m_intCurType == GameSceneType.LOBBY;

    /// <summary>Runs the lobby's pop-ups on the way home from a level, unless a guide or a new chapter has the stage.</summary>
    public void CheckPush(bool bReturnHome)
    {
        if (bReturnHome && !Game.IsGuide && !MainScene.IsUnLockNewMap)
        {
            PushManager.instance.CheckPush();
        }
    }

    protected override void OnWake() => mInstance = this;

    T MakePage<T>(string template, bool isActive) where T : Component
    {
        var page = Templates.Get(template).Instantiate().Named(template).At(0, 0);
        page.SetActive(isActive);
        page.SetParent(UICanvas);
        return page.Require<T>();
    }
}
