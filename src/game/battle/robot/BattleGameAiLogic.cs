namespace Varnell.Battles;

/// <summary>The robot of the modes with a HUD. It has no board: it only announces points, props and emoji.</summary>
public sealed class BattleGameAiLogic : RobotDriver, IBattleGame
{
    const int AnnouncedProp = 2;

    public BattleUI battleUI = null!;

    bool playing;

    protected override long RobotId => BattleConst.ROBOT_ID;

    public void EnterGame() => playing = false;

    public void StartGame() => playing = true;

    public void EndGame() => playing = false;

    public void ResetGame() => SetupAI();

    public void DestroyGame() => playing = false;

    /// <summary>The robot plays on, or freezing the player's board would gain it nothing.</summary>
    public void EnableGame(bool enable)
    {
    }

    public override void OnUseProp(object? data)
    {
        // A copy, since its duration is counted down here.
        if (data is TriggerPropData { playerID: BattleConst.PLAYER_ID } prop)
        {
            usePropData = prop with { };
        }
    }

    /// <summary>In these modes both standings ask whether the robot is behind.</summary>
    protected override bool CheckOpponentScore(Standing standing) =>
        standing is Standing.Behind or Standing.Ahead && battleUI.GetAIScore() < battleUI.GetPlayerScore();

    protected override bool CheckPlayerState(int side, int kind, int id) =>
        side is PlayerSide or RobotSide && ConsumeEvent(kind, side == PlayerSide ? BattleConst.PLAYER_ID : RobotId, id);

    protected override void UseProp(int kind, int propId)
    {
        if (kind == AnnouncedProp)
        {
            var prop = new TriggerPropData(RobotId, $"{propId}");
            UIEventManager.instance.NotifyEvent(UIEventID.ACTIVE_TRIGGER_PROP, prop);
            UIEventManager.instance.NotifyEvent(UIEventID.ROBOT_USE_PROP, prop);
        }
    }

    /// <summary>Only taking waits, and this robot takes nothing.</summary>
    protected override void EnterWait(int seconds, int takes)
    {
    }

    protected override void ScoreIncrease(int lowestTier, int highestTier)
    {
        var isHindered = usePropData?.duration > 0;
        if (!isHindered && ComboTiers.Draw(PlayManager.instance.GetGameMode(), lowestTier, highestTier) is { } tier)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.ADD_SCORE, AddScoreData.OfRobot(tier.Score * tier.AITileNum));
        }
    }

    protected override void OnStep()
    {
        if (!playing)
        {
            return;
        }

        RunStrategies();
        if (usePropData is not null && (usePropData.duration -= Clock.DeltaTime) <= 0)
        {
            usePropData = null;
        }
    }
}
