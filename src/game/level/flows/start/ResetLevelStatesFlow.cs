/*
 * Resets the flags and the collection that the last level left behind, before the later steps
 * build the page and the board. A level without a row fails the step before anything is changed.
 */
namespace Varnell.Levels;

/// <summary>Clears what the last level left, and hands out the prop that a tutorial level teaches.</summary>
public sealed class ResetLevelStatesFlow : LevelFlow
{
    const int TutorialProps = 4;

    public override void DoAction()
    {
        if (Config is null)
        {
            Stop();
            return;
        }

        Game.IsStartGame = Game.IsRunProgress = Game.IsDie = Game.IsPuase = false;
        Controller.cCollectHelper.ClearCollection();
        UnlockProps(Level);
        TaskManager.instance.TaskDataHelper.SaveInfo();
        Succeed();
    }

    static void UnlockProps(int level)
    {
        if (level == GuideUnlock.PLAY_GUIDE_LEVEL)
        {
            QZTrack.QZTrackStartGame();
        }

        var prop = level - GuideUnlock.PROP_BACK_LEVEL;
        // The first prop level gives 0, which must equal the stored index; the index then becomes
        // 1, so replaying that level hands out nothing more.
        if (prop == Player.mGuideRewardIdx && prop < DUserItem.LevelProps.Count)
        {
            Wallet.Add(DUserItem.LevelProps[prop], TutorialProps, isRefresh: true, placement: "free");
            Player.SetGuideRewardIdx(prop + 1);
        }
    }
}
