namespace Varnell.Events;

/// <summary>The fast mode: one board against the clock, where every cleared triple earns a piece of gold.</summary>
public sealed partial class FastTileGame : Component
{
    public const int CONST_MAXCOUNT = 7;

    const float mLevelTime = 60;
    const float StartPause = 0.4f;
    const int TrayOrder = 1102;
    const float TrayScale = 0.55f;

    /// <summary>World units a second.</summary>
    const float TraySpeed = 15;

    const int CoinsPerTriple = 3;
    const float CoinGap = 0.1f;
    const float CoinSeconds = 1.5f;

    public static FastTileGame mInstance = null!;

    /// <summary>The parent of the board and of the tiles that have left it.</summary>
    public Node mNodeGame = null!;

    /// <summary>The tray; its children "pos1" to "pos7" are the slots.</summary>
    public Node mToBoard = null!;

    public Image mTimeProgress = null!;
    public Node mTimeProgressBar = null!;
    public Label mUiGoldValue = null!;

    /// <summary>The tiles in the tray, from the left.</summary>
    public readonly List<FastTileCollider> mClears = [];

    public FastMapControl? mMap;
    public float mTotalTime;
    public int mCurGold;

    /// <summary>Tiles may be taken.</summary>
    public bool IsStartGame;

    /// <summary>The clock runs, which it does from the first clear on.</summary>
    public bool IsRunProgress;

    public bool IsFinised;

    public static string PlaysLeftText => $"{Player.mFastCount}/{GameData.DailyFastGames}";

    QZDialog Dialog => Node.Require<QZDialog>();
    List<int> TrayTypes => mClears.ConvertAll(tile => tile.mType);

    public bool IsFullClears() => mClears.Count >= CONST_MAXCOUNT;

    /// <summary>Builds and starts a board. There is only one, whatever the level.</summary>
    public void NextMap(int level)
    {
        if (Templates.Find(FastMapControl.TemplateName) is not { } template)
        {
            return;
        }

        ClearBoard();
        mMap = template.Instantiate(mNodeGame).Require<FastMapControl>();
        (IsStartGame, IsRunProgress, IsFinised, mTotalTime) = (false, false, false, 0);
        ShowTimeLeft();
        mMap.SavePosition();
        Tweens.After(mMap.Play() + StartPause, Begin, this);
    }

    /// <summary>Takes the floating copy of a board tile into the tray.</summary>
    public void OnTileMouseUpHandle(int type, FastTileCollider newObj) => UpdateClears(FindToIdx(type), newObj);

    public void SucessGame(bool isTimer)
    {
        if (IsStartGame && !IsFinised && (isTimer || (FindDelets().Count == 0 && mMap!.IsGameOver())))
        {
            Finish();
        }
    }

    public void OnFailGame()
    {
        if (!IsFinised && IsFullClears())
        {
            Finish();
        }
    }

    /// <summary>Leaves without a reward, and without using a play.</summary>
    public void OnClickBack()
    {
        AudioManager.PlayButtonSound();
        if (!Dialog.IsAniPlaying && IsStartGame)
        {
            GoHome();
        }
    }

    protected override void OnWake() => mInstance = this;

    protected override void OnFirstFrame()
    {
        NextMap(0);
        Dialog.OnClickAndroidBack = () =>
        {
            if (IsStartGame && !IsFullClears())
            {
                OnClickBack();
            }
        };
    }

    protected override void OnStep()
    {
        if (!IsStartGame || !IsRunProgress || IsFinised)
        {
            return;
        }

        mTotalTime += Clock.DeltaTime;
        ShowTimeLeft();
        if (mTotalTime >= mLevelTime)
        {
            SucessGame(isTimer: true);
        }
    }

    // A jump may close the view at any moment, and the board is not among its children.
    protected override void OnDestroyed() => ClearBoard();

    static void PlayInsertionADs() => AdsManager.GetInstance().Play(AdsManager.AdType.Other);

    void Begin()
    {
        if (Player.mIsNewFast != 0)
        {
            IsStartGame = true;
        }
        else
        {
            JumpManager.instance.ShowDialog<FastTips>(nameof(FastTips), DialogAniType.Normal).OnClosedHandle = _ => IsStartGame = true;
        }
    }

    void ShowTimeLeft()
    {
        mTimeProgress.FillAmount = Math.Max(0, 1 - mTotalTime / mLevelTime);
        mTimeProgressBar.AnchoredPosition = new Vector2(mTimeProgress.FillAmount * mTimeProgress.Node.Width, 0);
    }

    int FindToIdx(int type) => TrayRule.PlaceFor(TrayTypes, type);

    /// <summary>The tray's first triple, or no tiles.</summary>
    List<FastTileCollider> FindDelets() => TrayRule.FirstTriple(mClears, TrayTypes);

    void UpdateClears(int index, FastTileCollider tile)
    {
        mClears.Insert(index, tile);
        MoveToBoard();
    }

    void MoveToBoard()
    {
        Tweens.Kill(mToBoard);
        var movement = Tweens.Sequence(mToBoard).OnComplete(OnFailGame);
        foreach (var (index, tile) in mClears.Index())
        {
            var slot = mToBoard.Find($"pos{index + 1}")!.WorldPosition;
            float seconds = Vector2.Distance(tile.Node.WorldPosition, slot) / TraySpeed;
            tile.Node.KillTweens();
            tile.UpdateZOrder(TrayOrder + index);
            movement.Insert(0, tile.Node.TweenScale(TrayScale, seconds));
            movement.Insert(0, tile.Node.TweenMove(slot, seconds).SetEase(Ease.Linear).OnComplete(() =>
            {
                tile.mIsMoveEnd = true;
                Deletes();
            }));
        }
    }

    /// <summary>Clears the tray's first triple, once all three have landed.</summary>
    void Deletes()
    {
        var triple = FindDelets();
        if (IsFinised || triple.Count == 0 || !triple.TrueForAll(tile => tile.mIsMoveEnd))
        {
            return;
        }

        mClears.RemoveAll(triple.Contains);
        var clearing = Tweens.Sequence(this).OnComplete(OnCleared);
        triple.ForEach(tile => clearing.Insert(0, tile.Vanish()));
        mCurGold++;
        PlayPigAni(triple[1].Node.WorldPosition);
        AudioManager.instance.PlayEffect("eff_shoot_comp");
    }

    void OnCleared()
    {
        SucessGame(isTimer: false);
        MoveToBoard();
        IsRunProgress = !IsFinised;
    }

    void PlayPigAni(Vector2 from)
    {
        var effects = EffectManager.instance;
        effects.ShowEffect(SharedEffects.ClearBurst, 1, from);
        AudioManager.instance.PlayEffect("eff_common_coin");
        for (int coin = 0; coin < CoinsPerTriple; coin++)
        {
            Tweens.After(coin * CoinGap, () => effects.ShowEffect(
                SharedEffects.Coin, CoinSeconds, from, mUiGoldValue.Node.Parent!.WorldPosition, Node, Ease.OutQuad, ShowGold), this);
        }
    }

    void ShowGold() => mUiGoldValue.Text = Language.Number(mCurGold);

    void Finish()
    {
        FastTileCollider.DropTouch();
        ItemManager.instance.ShowReward(
            [new ItemProp(Constant.ITEM_ID_GOLD, mCurGold)], "video_fast", (int)AdsManager.AdType.FastDouble,
            OnCloseCallBack: GoHome, OnNormalCloseBack: PlayInsertionADs);
        (IsStartGame, IsRunProgress, IsFinised) = (false, false, true);
        Player.OnceFastGame();
        GameSceneManager.GetInstance().MainPage?.RefreshMiniGameDot();
        QZTrack.QZTrackInEvent("fast", "finish");
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MINIGAME_FAST, 1, 0);
        BehaviourManager.instance.DoBehaviour(BehaviourID.Activity_Fast, 1);
    }

    void GoHome()
    {
        ClearBoard();
        Dialog.Close(DialogAniType.Empty);
        JumpManager.instance.JumpSystemByID(JumpSystem.TASK_PAGE);
    }

    /// <summary>Removes the board with its tray, and the tiles that are lifted or still vanishing.</summary>
    void ClearBoard()
    {
        Tweens.Kill(this);
        Tweens.Kill(mToBoard);
        FastTileCollider.DropTouch();
        mNodeGame?.GetAllBelow<FastTileCollider>().ForEach(tile => tile.Node.Destroy());
        mClears.Clear();
        mMap?.Node.Destroy();
        mMap = null;
    }
}
