/*
 * Connects the static rule engine to one robot. SetupAI picks the robot's settings, empties the
 * engine, has RegFuncs register strategies, conditions and results, and then hands each strategy
 * its rules. From OnStep the subclasses call RunStrategies, and the engine calls back into the
 * methods registered here. Props and emoji arrive as UI events and wait in one slot each until a
 * condition consumes them.
 */
namespace Varnell.Battles;

/// <summary>
/// Makes the rule engine play one battle. This holds what all modes share: the set-up, the frame, emoji and
/// pending events.
/// </summary>
public abstract class RobotDriver : BaseUI
{
    protected const int PlayerSide = 1;
    protected const int RobotSide = 2;
    protected const int PropEvent = 2;
    protected const int EmojiEvent = 3;

    /// <summary>The last prop and the last emoji wait here until a rule answers them.</summary>
    protected TriggerPropData? usePropData;

    /// <inheritdoc cref="usePropData"/>
    ShowExpressionData? showEmojiData;

    /// <summary>
    /// The strategy whose turn it is, kept so that the delay condition can find the right timer.
    /// </summary>
    BaseAIStrategy? curStrategy;

    protected enum Standing
    {
        Behind = 1,
        Ahead,
    }

    public TTileAI typeCfg { get; private set; } = null!;

    /// <summary>The id under which the robot's emoji are shown.</summary>
    protected abstract long RobotId { get; }

    /// <summary>Starts afresh with the robot that was chosen for this battle.</summary>
    public void SetupAI()
    {
        // Must come first, because the strategies read these settings in their constructors.
        typeCfg = Configs.TileAI[$"{BattleManager.instance.RobotID}"];
        (usePropData, showEmojiData) = (null, null);
        // Registering an id twice throws, so the last battle's entries must go first.
        AILogic.Clear();
        RegFuncs();
        // Needs the strategies in place, since it walks them to hand out the rules.
        LoadStrategyConfigs();
    }

    /// <summary>
    /// A newer emoji replaces one that is still unanswered, and data of another type empties the
    /// slot.
    /// </summary>
    public void OnShowEmoji(object? data) => showEmojiData = data as ShowExpressionData;

    public virtual void OnUseProp(object? data) => usePropData = data as TriggerPropData;

    protected virtual void RegFuncs()
    {
        // An override that wants its own strategy to run earlier must add it before calling this.
        AILogic.AddStrategy(AIStrategyType.Prop, new PropStrategy(typeCfg));
        AILogic.AddStrategy(AIStrategyType.Emoji, new EmojiStrategy(typeCfg));
        AILogic.AddStrategy(AIStrategyType.Score, new ScoreStrategy());
        AILogic.AddCondition(AICondition.Score, (standing, _, _) => CheckOpponentScore((Standing)standing));
        AILogic.AddCondition(AICondition.Event, CheckPlayerState);
        AILogic.AddCondition(AICondition.Delay, (min, max, _) => CheckTimeJudge(min, max));
        AILogic.AddResult(AIResult.Prop, UseProp);
        AILogic.AddResult(AIResult.Emoji, (_, phizId) => UseEmoji(phizId));
        AILogic.AddResult(AIResult.Wait, EnterWait);
        AILogic.AddResult(AIResult.Score, ScoreIncrease);
    }

    protected abstract bool CheckOpponentScore(Standing standing);

    protected abstract bool CheckPlayerState(int side, int kind, int id);

    protected abstract void UseProp(int kind, int propId);

    protected abstract void EnterWait(int seconds, int takes);

    protected abstract void ScoreIncrease(int lowestTier, int highestTier);

    /// <summary>Whether such an event of a side is pending. Each is answered only once.</summary>
    protected bool ConsumeEvent(int kind, long sideId, int id)
    {
        // Ids are compared as text, so 7 matches "7". A match empties the slot at once, and a
        // later rule that asks for the same event finds nothing; an event that does not match
        // stays pending.
        switch (kind)
        {
            case PropEvent when usePropData?.playerID == sideId && usePropData.propID == $"{id}":
                usePropData = null;
                return true;
            case EmojiEvent when showEmojiData?.id == sideId && showEmojiData.phizId == $"{id}":
                showEmojiData = null;
                return true;
            default:
                return false;
        }
    }

    protected void RunStrategies()
    {
        foreach (var (_, strategy) in AILogic.strategies)
        {
            // Set before the call, because a delay condition reads it while the rules are tried.
            curStrategy = strategy;
            strategy.excute(Clock.DeltaTime);
        }
    }

    protected override void OnWake()
    {
        AddUIEvent(UIEventID.SHOW_EXPRESSION, OnShowEmoji);
        AddUIEvent(UIEventID.ACTIVE_TRIGGER_PROP, OnUseProp);
    }

    bool CheckTimeJudge(int min, int max) => curStrategy!.CheckDelayOver(min, max);

    /// <summary>
    /// The robot listens to this event as well, so its own emoji also lands in the pending slot.
    /// </summary>
    void UseEmoji(int phizId) =>
        UIEventManager.instance.NotifyEvent(UIEventID.SHOW_EXPRESSION, new ShowExpressionData(RobotId, $"{phizId}"));

    void LoadStrategyConfigs()
    {
        foreach (var (type, strategy) in AILogic.strategies)
        {
            foreach (var rule in Configs.AIPoly.Values.Where(rule => rule.Gid == GroupOf(type)))
            {
                // Priorities must be unique within a group, or adding throws. They must also run
                // from 1 without gaps: with 1, 2 and 4, the walk stops at 3 and never tries 4.
                strategy.AddConfig(rule.Priority, rule);
            }
        }
    }

    /// <summary>
    /// Any type without a case of its own, such as Score, gets the score group.
    /// </summary>
    int GroupOf(int strategyType) => strategyType switch
    {
        AIStrategyType.Take => typeCfg.St,
        AIStrategyType.Prop => typeCfg.Sp,
        AIStrategyType.Emoji => typeCfg.Se,
        _ => typeCfg.ScoreP,
    };
}
