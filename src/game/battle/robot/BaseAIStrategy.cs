namespace Varnell.Battles;

/// <summary>
/// A group of rules, tried in order of priority whenever the strategy's own gate is open. One at most applies in
/// a frame.
/// </summary>
public abstract class BaseAIStrategy : IAIStrategy
{
    public const int INVALID_VALUE = -1;

    protected const float MillisecondsPerSecond = 1000;

    const int Percent = 100;

    readonly Dictionary<int, TAIPoly> configs = [];
    readonly Dictionary<int, int> limitTimes = [];
    float delaySeconds = INVALID_VALUE;

    /// <summary>The rules by priority.</summary>
    public IReadOnlyDictionary<int, TAIPoly> Configs => configs;

    /// <summary>Seconds until the strategy may act again.</summary>
    public float Duration { get; protected set; }

    public DateTime LastOperatingTime { get; private set; }

    /// <summary>Takes its bounds in milliseconds.</summary>
    public static float RandomSeconds(int min, int max) => Rng.ForBattles.Range(min, max) / MillisecondsPerSecond;

    public void AddConfig(int priority, TAIPoly cfg) => configs.Add(priority, cfg);

    public virtual void excute(float dt)
    {
        if (configs.Count == 0 || !CanExcute(dt))
        {
            return;
        }

        // A missed chance or a spent rule ends the walk; only unmet conditions lead on to the next rule.
        for (var priority = 1; configs.TryGetValue(priority, out var rule); priority++)
        {
            if (Rng.ForBattles.Range(0, Percent) > rule.Pb || !EnoughLimitTime(priority))
            {
                return;
            }

            if (AILogic.DoSingleAI(rule))
            {
                LastOperatingTime = Clock.Now;
                DecreaseLimitTime(priority);
                OnExcuteSuccess(rule);
                return;
            }
        }
    }

    public abstract bool CanExcute(float dt);

    public abstract void OnExcuteSuccess(TAIPoly cfg);

    public bool EnoughLimitTime(int priority) => configs[priority].Times == INVALID_VALUE || UsesLeft(priority) > 0;

    public void DecreaseLimitTime(int priority) => limitTimes[priority] = Math.Max(UsesLeft(priority) - 1, 0);

    /// <summary>All rules of the strategy share this delay, and it runs only in frames that ask for it.</summary>
    public bool CheckDelayOver(int min, int max)
    {
        delaySeconds = (delaySeconds == INVALID_VALUE ? RandomSeconds(min, max) : delaySeconds) - Clock.DeltaTime;
        if (delaySeconds > 0)
        {
            return false;
        }

        delaySeconds = RandomSeconds(min, max);
        return true;
    }

    /// <summary>Lowers <see cref="Duration"/> and tells whether it has run out.</summary>
    protected bool CountDown(float dt) => (Duration -= dt) <= 0;

    int UsesLeft(int priority) => limitTimes.GetValueOrDefault(priority, configs[priority].Times);
}
