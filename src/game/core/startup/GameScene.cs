namespace Varnell.Core;

/// <summary>The one scene in which the game lives: the loading screen, and three roots that sleep until it is done.</summary>
public static class GameScene
{
    const int DialogOrder = 2000;
    const int ToastOrder = 4000;

    /// <summary>Starts the game in the current host.</summary>
    public static void Start()
    {
        var screens = new GameSceneManager();
        var loading = LoadingScreen.Build();
        loading.mFrameworkObj = BuildFramework();
        loading.mGamecontrolObj = BuildGameControl(screens);
        loading.mUICanvasObj = BuildCanvas(screens);

        // The receiver is awake from the start, since the silent login answers while the game is still loading.
        Scene.Root.Holding(
            new NativeInvoke().OnNode(),
            loading.mFrameworkObj.Inactive(),
            loading.mGamecontrolObj.Inactive(),
            loading.mUICanvasObj.Inactive(),
            loading);
    }

    static Node BuildFramework() => new Node("Framework").With(new NotificationCenter());

    // The screens wake first: all else on this root and on the canvas looks for them.
    static Node BuildGameControl(GameSceneManager screens)
    {
        var level = new MainScene();
        return new Node("GameControl").With(screens, new Main(), level).Holding(
            screens.GameRoot = new Node("GameRoot").Holding(
                level.mNodeGame = new Node("NodeGame").Scaled(MainScene.GameScale),
                level.mMiniGameNode = new Node("MiniGameNode")));
    }

    static Node BuildCanvas(GameSceneManager screens)
    {
        var edges = new GlobalNode();
        return screens.UICanvas = Canvas.Create("Canvas").With(edges).Holding(
            edges.gTop = new Node("Top").At(Anchor.Top, 0, 0),
            edges.gBottom = new Node("Bottom").At(Anchor.Bottom, 0, 0),
            Templates.Get("LobbyCenter").Root.CopyDormant(),
            screens.DialogPage = new Node("DialogPage").Stretched().Sorted(DialogOrder),
            screens.ToastPage = new Node("ToastPage").Stretched().Sorted(ToastOrder).With(new ToastManager())
                .Holding(GameNotification.Create(), DebugOverlay.CreateIfWanted(), SaveNotice.Create()));
    }
}
