namespace Varnell.Levels;

/// <summary>Stops the level and counts the loss, which makes the level's next deal easier.</summary>
public sealed class SaveLevelFailStateFlow : LevelFlow
{
    public override void DoAction()
    {
        Game.IsPuase = Game.IsDie = true;
        Game.IsStartGame = Game.IsRunProgress = false;
        Game.mMaxMap.AddFailCount(Level);
        QZTrack.QZTrackLevelFail(Level, Game.GameTime, Controller.leftTilesCount, Difficulties.Dealt, Difficulties.Base);
        Game.GameTime = 0;
        BehaviourManager.instance.DoBehaviour(BehaviourID.Level_Lose, 1);
        Succeed();
    }
}
