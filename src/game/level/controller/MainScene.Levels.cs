namespace Varnell.Levels;

// Starting, restarting and leaving levels.
public sealed partial class MainScene
{
    public const string NoUnlockItem = "-1";

    const string StartSound = "eff_merge_click";

    public void OnClickStartGame()
    {
        Screens.UIControl(GameSceneType.GAME);
        NextMap(Player.GETCurrentLevel());
    }

    public void OnClickSelectLevel(int level)
    {
        QZDialog.CloseAll();
        Screens.UIControl(GameSceneType.GAME);
        NextMap(level);
        AudioManager.instance.PlayEffect(StartSound);
    }

    /// <summary>The replay.</summary>
    public void OnClickRfresh(int level)
    {
        NextMap(level);
        ItemManager.instance.ItemCollect.ClearAll();
    }

    /// <summary>The only way into a level.</summary>
    public void NextMap(int level)
    {
        lastTouchTime = ClockManager.GetTimeStamp();
        StopItemGuide();
        AudioManager.instance.PlayEffect(StartSound, allowRepeat: false);
        mCurLevel = level;
        mReviveCount = 0;
        NextMapSequence.Build().Next();
    }

    /// <summary>Replaces the board by a new deal of the current level. Without a map the old board stays.</summary>
    public bool TryDeal(MapBuilder builder, TLevel config, bool keepTopOrder)
    {
        if (builder.BuildMap(config.Map) is not { } map)
        {
            return false;
        }

        DestroyMap();
        map.SetParent(mNodeGame);
        var board = map.Require<MapControl>();
        var failCount = (Game.mMaxMap.Get(mCurLevel) ?? Game.mMaxMap.Get(1))?.FailCount ?? 0;
        board.SetDifficulty(UserLayeringManager.instance.GETBaseDifficulty(mCurLevel), failCount);
        board.mIsSort1 = keepTopOrder;
        SetMap(map);
        cMapHelper.RefreshButterfly();
        cMapHelper.RefreshActivityTile();
        return true;
    }

    public void SetMap(Node objMap)
    {
        mMap = objMap;
        cMapHelper.SetMapControl(Board);
        Board?.InitMap();
        FitBoard();
    }

    /// <summary>Removes the board with all that is on its way from or to it, so that nothing of it ends in the next level.</summary>
    public void DestroyMap()
    {
        mNodeGame.KillTweens();
        runningClears = 0;
        Tray.RemoveAll();
        foreach (var child in mNodeGame.Children)
        {
            child.SetActive(false);
            child.Destroy();
        }

        mMap = null;
    }

    /// <summary>
    /// After a theme change: starts the level anew, at once and with its clock running on. An endless level keeps its board.
    /// </summary>
    public void RefreshTileStyle(int level)
    {
        mNodeGame.GetAllBelow<TileCollider>(includeInactive: true).ForEach(tile => tile.RefreshStype());
        if (TLevel.Of(level) is not { } config)
        {
            return;
        }

        mCurLevel = level;
        if (!TryDeal(mapBuilder, config, keepTopOrder: false))
        {
            return;
        }

        cCollectHelper.ClearCollection();
        (Game.IsStartGame, Game.IsRunProgress, Game.IsDie) = (true, false, false);
        cGamePage.ShowTitle(config);
        cGamePage.ResetProgress();
        cGamePage.RunProgress();
        EnterChapterOf(level);
    }

    /// <summary>Shows the way to the chapter that the last win opened, and then its gift.</summary>
    public void UnlockNewMap()
    {
        if (!IsUnLockNewMap)
        {
            return;
        }

        IsUnLockNewMap = false;
        EnterChapterOf(Game.GetNextLevel(mCurLevel));
        var map = LevelUtils.PauseFor<MaxMap>("MaxMap", DialogAniType.Empty);
        map.Move(mCurMap - 1, mCurMap, () => ShowChapterGift(map, mUnLockNewItem));
    }

    /// <summary>Shows a chapter's gift above the map, which closes with it. Without a gift the map stays open.</summary>
    public static void ShowChapterGift(MaxMap map, string itemId, Action? then = null)
    {
        if (itemId == NoUnlockItem)
        {
            return;
        }

        var gift = JumpManager.instance.ShowDialog<Review>("Review", DialogAniType.Normal);
        gift.mID = itemId;
        gift.ShowCollection();
        gift.OnClosedHandle += _ =>
        {
            map.Close(DialogAniType.Empty);
            then?.Invoke();
        };
    }

    /// <summary>What the current level would pay for its stars.</summary>
    public int GetGoldCount()
    {
        if (!Configs.Level.ContainsKey(mCurLevel.ToString()))
        {
            return 0;
        }

        var gold = UserLayeringManager.instance.GETBaseGold(mCurLevel);
        int[] perStar = [gold.StarGold1, gold.StarGold2, gold.StarGold3];
        return gold.BaseGold + perStar.Take(cGamePage.GetStarCount()).Sum();
    }

    /// <summary>A pause that ends silently if the level is left or started again meanwhile.</summary>
    public void TransiformAni(float delay, Action? callfunc) => Tweens.After(delay, callfunc, mNodeGame);

    public void PlayMapAni(Action? fnCallback) => TransiformAni(FlyBoardIn(), fnCallback);

    public void PlayShowUI(Action? fnCallback) => TransiformAni(cGamePage.PlayShowUI(), fnCallback);

    public void PlayHideUI(Action? fnCallback) => TransiformAni(cGamePage.PlayHideUI(), fnCallback);

    public void OnStartMiniGame(int id)
    {
        Screens.UIControl(GameSceneType.MINI_GAME);
        if (id == Constant.MINIGAME_ID_001)
        {
            Templates.Get("FastTileGame").Instantiate(Screens.MiniGamePage).Require<FastTileGame>().mNodeGame = mMiniGameNode;
        }
    }

    public void OnClickLevel()
    {
        Screens.LobbyCenter?.ControlUI(false);
        JumpManager.instance.ShowDialog<QZDialog>("Level", DialogAniType.Empty);
    }

    public void OnClickAD() =>
        JumpManager.instance.ShowDialog<ADSimulator>("ADSimulate", DialogAniType.Normal).mType = ADSimulator.AdType.IntetialVideo;

    public void OnClickLang()
    {
        var language = Language.GetInstance();
        language.Set(language.Id == LanguageId.English ? LanguageId.Chinese : LanguageId.English);
    }

    // The lobby comes first: while a new chapter is still to be shown, it holds back its pop-ups.
    void GoHome(int type)
    {
        NoItemId = "";
        Screens.UIControl(GameSceneType.LOBBY);
        if (type is HomeReturn.Plain or HomeReturn.IntoMapGuide)
        {
            DestroyMap();
        }

        if (type == HomeReturn.IntoMapGuide)
        {
            ShowGuide(GuideStep.ChapterMap);
            IsUnLockNewMap = false;
        }
        else if (type == HomeReturn.WithNewChapter)
        {
            UnlockNewMap();
        }
    }

    void EnterChapterOf(int level) => mCurMap = Game.mMaxMap.GetMapByLevel(level)?.mapID ?? mCurMap;

    /// <summary>Returns the seconds that the flight takes.</summary>
    float FlyBoardIn()
    {
        if (Board is not { } board)
        {
            return 0;
        }

        board.ResetTouchTiles();
        board.SavePosition();
        return board.Play();
    }
}
