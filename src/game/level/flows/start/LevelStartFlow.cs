/*
 * Opens play as the last step of the start sequence: it sets the running flag, restarts the clock
 * and then notifies the guide, the analytics and the event listeners.
 */
namespace Varnell.Levels;

/// <summary>Lets the player play, and tells all who count levels.</summary>
public sealed class LevelStartFlow : LevelFlow
{
    public override void DoAction()
    {
        Game.IsStartGame = true;
        Game.GameTime = 0;
        Controller.NoItemId = "";
        Controller.ShowGuide();
        QZTrack.QZTrackLevelStart(Level);
        // Replaying an earlier level does not count as entering a new one.
        if (Level == Player.GETCurrentLevel())
        {
            BehaviourManager.instance.DoBehaviour(BehaviourID.Level_EnterNew, 1);
        }

        UIEventManager.instance.NotifyEvent(UIEventID.START_LEVEL, Level);
        Page.RefreshTestInfo();
        Succeed();
    }
}
