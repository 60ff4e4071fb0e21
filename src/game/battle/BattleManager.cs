namespace Varnell.Battles;

/// <summary>The battle match and the ladder.</summary>
public sealed class BattleManager : SingleTon<BattleManager>
{
    public override void Init()
    {
        // PENDING: load the battle tables
    }

    public void LoadBattleScoreConfig()
    {
        // PENDING: find the ladder row of the present score
    }
}
