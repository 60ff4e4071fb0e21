/*
 * Opens the emoji rules once a countdown, given in milliseconds, has run out, and restarts it
 * whenever a rule applies.
 */
namespace Varnell.Battles;

/// <summary>Shows emoji, with a cool-down after each.</summary>
public sealed class EmojiStrategy : BaseAIStrategy
{
    readonly float emojiDuration;

    public EmojiStrategy(TTileAI robot) => Duration = emojiDuration = robot.Set / MillisecondsPerSecond;

    public override bool CanExcute(float dt) => CountDown(dt);

    public override void OnExcuteSuccess(TAIPoly cfg) => Duration = emojiDuration;
}
