namespace Varnell.Battles;

/// <summary>Holds the chosen battle mode and its game, and takes that game through its steps.</summary>
public sealed class PlayManager : SingleTon<PlayManager>
{
    readonly Dictionary<int, CreateGameFunc> createFuncs = [];

    public delegate BaseGameCtrl CreateGameFunc();

    /// <summary>A <see cref="GamePlayMode"/>.</summary>
    public int mCurMode { get; private set; }

    /// <summary>The live game. One whose node was destroyed counts as none.</summary>
    public BaseGameCtrl? mCurCtrl { get => field.IsAlive() ? field : null; private set; }

    public override void Init()
    {
        TileManager.instance.Init();
        RegCreateFuncs();
    }

    public void RegCreateFuncs()
    {
        createFuncs[GamePlayMode.CLASSIC_BATTLE] = BattleTileGame.CreateGame;
        createFuncs[GamePlayMode.POP_BATTLE] = PopGameCtrl.CreateGame;
        createFuncs[GamePlayMode.LINKER_BATTLE] = LinkeGameCtrl.CreateGame;
        createFuncs[GamePlayMode.RERUVAR_BATTLE] = ZuvoruzGameCtrl.CreateGame;
    }

    /// <summary>Ignored while a game is alive.</summary>
    public void SetGameMode(int mode)
    {
        if (mCurCtrl is null)
        {
            mCurMode = mode;
        }
    }

    public int GetGameMode() => mCurMode;

    public void ResetGameMode() => SetGameMode(GamePlayMode.NONE);

    /// <summary>Shows the chosen mode's game, ready for its countdown. A game that is still alive is reused.</summary>
    public void EnterGame()
    {
        mCurCtrl ??= createFuncs.GetValueOrDefault(mCurMode)?.Invoke();
        if (mCurCtrl is { } game)
        {
            GameSceneManager.GetInstance().UIControl(GameSceneType.MINI_GAME);
            game.ResetGame();
            game.EnterGame();
        }

        UIEventManager.instance.NotifyEvent(UIEventID.SHOW_LOBBY);
    }

    public void StartGame() => Unfinished()?.StartGame();

    public void EndGame() => Unfinished()?.EndGame();

    public void EnableGame(bool enable) => mCurCtrl?.EnableGame(enable);

    public bool UseProp(string itemId) => mCurCtrl?.UseProp(itemId) ?? false;

    public void Reset()
    {
        mCurCtrl?.DestroyGame();
        mCurCtrl = null;
        ResetGameMode();
    }

    public void ReturnBattlePage()
    {
        Reset();
        JumpManager.instance.JumpSystemByID(JumpSystem.BATTLE_PAGE);
    }

    /// <summary>A copy of the chosen mode's record.</summary>
    public DBattleGame.DBattleGameData GetGameData() => Game.mBattleGame.GetGameData(mCurMode);

    public bool IsInGame() => mCurCtrl is not null && mCurMode != GamePlayMode.NONE;

    BaseGameCtrl? Unfinished() => mCurCtrl is { Phase: not BattlePhase.Over } game ? game : null;
}
