namespace Varnell.Battles;

/// <summary>Gains points without a board. Its rules set their own pace, through the delay condition.</summary>
public sealed class ScoreStrategy : BaseAIStrategy
{
    public override bool CanExcute(float dt) => true;

    public override void OnExcuteSuccess(TAIPoly cfg)
    {
    }
}
