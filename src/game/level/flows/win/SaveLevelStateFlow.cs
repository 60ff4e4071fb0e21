/*
 * Guards the win sequence and does the bookkeeping of a win. DoAction fails the step unless the
 * level is running and the board is cleared, so an ordinary clear ends the sequence here. A first
 * win opens the next level and is counted before the work common to all wins. The map is destroyed
 * only after the bookkeeping that reads it.
 */
namespace Varnell.Levels;

/// <summary>Decides whether the level is won, and if so books the win.</summary>
public sealed class SaveLevelStateFlow : LevelFlow
{
    public override void DoAction()
    {
        if (!Game.IsStartGame || !Controller.IsCleared)
        {
            Stop();
            return;
        }

        Page.mProgress.Node.KillTweens();
        // This must be settled before OpenNextLevel, which moves the player's current level on;
        // later steps read the stored flag instead of comparing again.
        Controller.IsFirstWin = Level >= Player.GETCurrentLevel();
        if (Controller.IsFirstWin)
        {
            OpenNextLevel();
            CountFirstWin();
        }

        CountWin();

        // Whatever becomes of the save from now on, this win is in a copy.
        Prefs.KeepCopy();
        Controller.DestroyMap();
        ReportTasks();
        Page.ShowCelebrate(true);
        Succeed();
    }

    /// <summary>Pays the level's own gold. A win does not: its gold comes from the finish dialog's bar.</summary>
    public void AddGoldCount()
    {
        if (Controller.GetGoldCount() is > 0 and var gold)
        {
            Wallet.Add(Constant.ITEM_ID_GOLD, gold, isRefresh: true, placement: "level");
        }
    }

    static void OpenNextLevel()
    {
        var next = Game.GetNextLevel(Level);
        Player.SetLevel(next);
        Game.mMaxMap.UnLockLevel(next);
        var gift = Game.mMaxMap.UnlockMap(Level);
        // There are three outcomes: NoChapter means that no new map opened, NoUnlockItem means a
        // new map without an item, and any other value is the item that comes with the map.
        if (gift == DMaxMap.NoChapter)
        {
            return;
        }

        if (gift != MainScene.NoUnlockItem)
        {
            Wallet.Set(gift, 1);
        }

        MainScene.IsUnLockNewMap = true;
        Controller.mUnLockNewItem = gift;
    }

    static void CountFirstWin()
    {
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MAINGAME_PASS, 1, 0);
        Game.mNewData.TotalPassLevel++;
        Game.mNewData.TotalPassLevelInFinish++;
        // The event's data is taken from the map, so this has to run before DestroyMap.
        UIEventManager.instance.NotifyEvent(UIEventID.PASS_LEVEL, LevelUtils.GETLevelOverData(Controller.mMap));
        Game.mNewData.TotalStar += Game.mLevelStarValue;
        UIEventManager.instance.NotifyEvent(UIEventID.GET_NEW_STAR);
    }

    static void CountWin()
    {
        BehaviourManager.instance.DoBehaviour(BehaviourID.Level_Win, 1);
        Game.mMaxMap.Set(Level, Page.GetStarCount());
        Player.unLockPart();
        Game.mAdsControl.OpenAd(Level);
        GameSceneManager.GetInstance().MainPage?.RefreshMapUi();
        GameSceneManager.GetInstance().MainPage?.RefreshMiniGameLock();
        QZTrack.QZTrackLevelFinish(Level, Game.GameTime, Difficulties.Dealt, Difficulties.Base);
        // The clock is cleared only after the analytics and the PASS_LEVEL data have read it.
        Game.GameTime = 0;
    }

    static void ReportTasks()
    {
        var clearedTiles = TrayRule.Triple * Controller.cCollectHelper.GetTotalCollectionGroup();
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MAINGAME_STAR, Game.mLevelStarValue, 0);
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MAINGAME_CLEAR, clearedTiles, 0);
    }
}
