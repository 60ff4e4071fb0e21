namespace Varnell.Battles;

/// <summary>Takes tiles at the robot's own pace, and now and then in answer to a take of the player.</summary>
public sealed class TakeStrategy : BaseAIStrategy
{
    readonly TTileAI robot;

    public TakeStrategy(TTileAI robot)
    {
        this.robot = robot;
        Duration = RandomSeconds(robot.TminT, robot.TmaxT);
        TriggerDuration = RandomSeconds(robot.TminA, robot.TmaxA);
        WaitTimes = robot.WaitM;
    }

    /// <summary>Seconds for which the robot stays idle.</summary>
    public float WaitDuration { get; set; }

    /// <summary>Takes of the player for which the robot still waits.</summary>
    public int PlayerTakeNum { get; set; }

    public int WaitTimes { get; set; }

    /// <summary>Seconds until the robot is ready to answer a take.</summary>
    public float TriggerDuration { get; private set; }

    public bool OpponentHasTaken { get; set; }

    /// <summary>The least milliseconds between two moves.</summary>
    public int ActionInterval => robot.Interval;

    public override bool CanExcute(float dt)
    {
        if (WaitDuration > 0)
        {
            WaitDuration -= dt;
            return false;
        }

        if (PlayerTakeNum > 0)
        {
            return false;
        }

        var isOwnTurn = IsOwnTurn(dt);
        var isAnswering = IsAnswering(dt);
        return (isOwnTurn || isAnswering) && (Clock.Now - LastOperatingTime).Duration().TotalMilliseconds >= ActionInterval;
    }

    public override void OnExcuteSuccess(TAIPoly cfg)
    {
    }

    bool IsOwnTurn(float dt)
    {
        if (!CountDown(dt))
        {
            return false;
        }

        Duration = RandomSeconds(robot.TminT, robot.TmaxT);
        return true;
    }

    bool IsAnswering(float dt)
    {
        TriggerDuration -= dt;
        if (TriggerDuration > 0 || !OpponentHasTaken)
        {
            return false;
        }

        OpponentHasTaken = false;
        TriggerDuration = RandomSeconds(robot.TminA, robot.TmaxA);
        return true;
    }
}
