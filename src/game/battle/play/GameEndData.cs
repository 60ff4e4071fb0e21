/*
 * Decides the winner from both sides' points, and in the same constructor tracks the result,
 * reports the finished tasks and updates the battle's total score.
 */
namespace Varnell.Battles;

/// <summary>The result of a battle. Making it books the result, so a battle makes exactly one.</summary>
public sealed class GameEndData
{
    public readonly PlayEndType type;
    public readonly GamePlayerInfo other;
    public readonly GamePlayerInfo my;

    public GameEndData(GamePlayerInfo other, GamePlayerInfo my)
    {
        (this.other, this.my) = (other, my);
        // A tie at 10 to 10 is a win for the player, while a surrender loses even with more
        // points.
        var isWin = !my.surrender && my.points >= other.points;
        type = isWin ? PlayEndType.WIN : PlayEndType.LOSE;

        QZTrack.QZTrackBattle(isWin ? "win" : "lose", PlayManager.instance.GetGameMode());
        if (isWin)
        {
            TaskManager.instance.NotifyTaskFinishEvent(TaskType.BATTLE_PVP_WIN, 1, 0);
        }

        TaskManager.instance.NotifyTaskFinishEvent(TaskType.BATTLE_PVP, 1, 0);
        BattleManager.instance.UpdateBattleTotalScore(isWin);
    }
}
