namespace Varnell.Battles;

/// <summary>
/// The robot's rule engine. A rule names two conditions and a result by number, and the driver of the running mode says what the
/// numbers mean. One robot plays at a time.
/// </summary>
public static class AILogic
{
    /// <summary>A condition about the board may also pick the tile on which the result acts.</summary>
    public delegate bool AIConditionFunc(int param1, int param2, int param3, out BattleTileCollider? tile);

    public delegate void AIResultFunc(int param1, int param2, BattleTileCollider? tile);

    public static OrderedDictionary<int, BaseAIStrategy> strategies => field ??= [];

    static Dictionary<int, AIConditionFunc> conditionFuncs => field ??= [];

    static Dictionary<int, AIResultFunc> resultFuncs => field ??= [];

    public static void Clear()
    {
        strategies.Clear();
        conditionFuncs.Clear();
        resultFuncs.Clear();
    }

    public static void AddStrategy(int stype, BaseAIStrategy s) => strategies.Add(stype, s);

    public static void AddCondition(int id, AIConditionFunc f) => conditionFuncs.Add(id, f);

    /// <summary>For a condition that picks no tile.</summary>
    public static void AddCondition(int id, Func<int, int, int, bool> test) => AddCondition(id, (p1, p2, p3, out tile) =>
    {
        tile = null;
        return test(p1, p2, p3);
    });

    public static void AddResult(int id, AIResultFunc f) => resultFuncs.Add(id, f);

    /// <summary>For a result that needs no tile.</summary>
    public static void AddResult(int id, Action<int, int> act) => AddResult(id, (p1, p2, _) => act(p1, p2));

    /// <summary>Applies a rule if its conditions hold. A rule without any never does.</summary>
    public static bool DoSingleAI(TAIPoly cfg)
    {
        if (cfg is { AJtype: AICondition.None, BJtype: AICondition.None }
            || !GetJudge(cfg.AJtype, cfg.APm1, cfg.APm2, cfg.APm3, out var tileA)
            || !GetJudge(cfg.BJtype, cfg.BPm1, cfg.BPm2, cfg.BPm3, out var tileB))
        {
            return false;
        }

        DoResult(cfg, tileB ?? tileA);
        return true;
    }

    public static bool GetJudge(int id, int p1, int p2, int p3, out BattleTileCollider? tile)
    {
        tile = null;
        return id == AICondition.None || (conditionFuncs.TryGetValue(id, out var condition) && condition(p1, p2, p3, out tile));
    }

    public static void DoResult(TAIPoly cfg, BattleTileCollider? tile) =>
        resultFuncs.GetValueOrDefault(cfg.Rtype)?.Invoke(cfg.Pm1, cfg.Pm2, tile);
}
