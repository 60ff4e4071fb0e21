namespace Varnell.Battles;

/// <summary>Uses props, with a cool-down after each. A cool-down of -1 is none, and one of 0 means that the robot has no props.</summary>
public sealed class PropStrategy : BaseAIStrategy
{
    readonly float propDuration;

    public PropStrategy(TTileAI robot) =>
        Duration = propDuration = robot.Spt == INVALID_VALUE ? INVALID_VALUE : robot.Spt / MillisecondsPerSecond;

    public override bool CanExcute(float dt) => propDuration == INVALID_VALUE || (propDuration > 0 && CountDown(dt));

    public override void OnExcuteSuccess(TAIPoly cfg) => Duration = propDuration;
}
