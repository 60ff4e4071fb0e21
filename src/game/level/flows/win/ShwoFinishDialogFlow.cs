/*
 * Adds the level's stars to the box, hands the result to the finish dialog and ends the running
 * state of the level.
 */
namespace Varnell.Levels;

/// <summary>Fills the star box and opens the finish dialog.</summary>
public sealed class ShwoFinishDialogFlow : LevelFlow
{
    public override void DoAction()
    {
        // Read before the stars are added, so that the dialog gets the box's former count as well
        // as the new total.
        var starsBefore = Player.BoxStars;
        Player.AddBoxStars(Page.GetStarCount());
        var finish = JumpManager.instance.ShowDialog<FinishNew>("FinishNew", DialogAniType.Empty);
        finish.mPreStarCount = starsBefore;
        finish.mLevel = Level;
        finish.mIsFirstWin = Controller.IsFirstWin;
        Game.IsStartGame = Game.IsRunProgress = false;
        Page.ShowCelebrate(false);
        Succeed();
        UIEventManager.instance.NotifyEvent(UIEventID.PASS_LEVEL_OVER);
    }
}
