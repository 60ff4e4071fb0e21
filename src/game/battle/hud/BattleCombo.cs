/*
 * Keeps a level and an energy count, and turns scored tiles into levels. AddJumpEnergy fills and
 * climbs, while OnStep drains the energy unless paused and falls back to level 1 when it reaches
 * zero. RefreshLevel publishes the tier of the present level to BattleManager, where ScoreAnim
 * reads it. OnWake loads the tiers and has to come first, since RefreshLevel looks the level up in
 * them.
 */
namespace Varnell.Battles;

/// <summary>
/// The HUD's combo meter. Scoring fills it, a full meter raises the worth of a tile, and an empty one falls back
/// to the start.
/// </summary>
public sealed class BattleCombo : Component
{
    /// <summary>
    /// Equals the end of the fade in ComboCheers; a shorter time would cut the cheer off.
    /// </summary>
    const float EffectSeconds = 1.2f;

    public Node cachedTransform = null!;
    public ComboGauge gauge = null!;

    /// <summary>
    /// Keyed by a tier's Txt. A null value records that no template was found, so the search isn't
    /// repeated.
    /// </summary>
    readonly Dictionary<string, Node?> effects = [];
    Dictionary<int, TCombo> comboCfgs = [];
    bool pause = true;

    public int curComboLevel { get; private set; } = 1;
    public int curComboEnergy { get; private set; }
    public TCombo curComboCfg { get; private set; } = new();
    public int maxLevel => comboCfgs.Count;
    public int curComboMaxEnergy => curComboCfg.Sum;
    public int curComboObtainPer => curComboCfg.Obtain;
    public int curComboReduceSec => curComboCfg.Disappear;

    public static BattleCombo Create(float width) => Kit.View<BattleCombo>(combo =>
        Kit.Stack(width, 40, combo.gauge = ComboGauge.Create(width), combo.cachedTransform = new Node("Idle").Inactive()).Named("Combo"));

    public void Play()
    {
        pause = false;
        FallToFirstLevel();
    }

    public void Pause() => pause = true;

    /// <summary>The energy is kept, and drains from here on.</summary>
    public void Stop()
    {
        pause = false;
        curComboLevel = 1;
        RefreshLevel();
    }

    public void AddJumpEnergy(int times)
    {
        curComboEnergy += times * curComboObtainPer;
        if (curComboEnergy < curComboMaxEnergy)
        {
            return;
        }

        // Each pass pays the present tier's Sum and then loads the next tier. With Obtain 10 and
        // Sum 50, two tiles on top of 35 give 55, so the level rises and 5 is left to measure
        // against the new Sum. At the top level the passes only use up energy.
        while (curComboEnergy >= curComboMaxEnergy)
        {
            curComboEnergy -= curComboMaxEnergy;
            curComboLevel = Math.Min(curComboLevel + 1, maxLevel);
            RefreshLevel();
        }

        // What the loop left over is replaced by a full meter, so the drain has the whole of the
        // new tier's Sum to get through.
        curComboEnergy = curComboMaxEnergy;
        ShowComboEffect();
    }

    public void RefreshLevel()
    {
        BattleManager.instance.CurCombo = curComboCfg = comboCfgs[curComboLevel];
        gauge.ShowLevel(curComboLevel);
    }

    protected override void OnWake()
    {
        comboCfgs = ComboTiers.Of(PlayManager.instance.GetGameMode());
        RefreshLevel();
    }

    protected override void OnStep()
    {
        if (!pause && curComboEnergy > 0)
        {
            curComboEnergy = Math.Max(curComboEnergy - curComboCfg.DrainOfFrame(), 0);
            if (curComboEnergy == 0)
            {
                FallToFirstLevel();
            }
        }

        // Without the cast this would be a division of integers, which drops the fraction.
        gauge.ShowFill((float)curComboEnergy / curComboMaxEnergy);
    }

    void FallToFirstLevel()
    {
        // At level 1 nothing is touched, so Play leaves energy gathered there as it is.
        if (curComboLevel != 1)
        {
            (curComboLevel, curComboEnergy) = (1, 0);
            RefreshLevel();
        }
    }

    void ShowComboEffect()
    {
        ParkEffects();
        if (!effects.TryGetValue(curComboCfg.Txt, out var effect))
        {
            effect = effects[curComboCfg.Txt] = Templates.Find(curComboCfg.Txt, Templates.EffectPackage)?.Instantiate(cachedTransform);
        }

        effect?.SetParent(Node);
        // Ends the timer of an earlier cheer, which would otherwise park this one too soon. It has
        // to come before the new timer is set.
        Node.KillTweens();
        Tweens.After(EffectSeconds, ParkEffects, Node);
    }

    void ParkEffects()
    {
        foreach (var effect in effects.Values)
        {
            effect?.SetParent(cachedTransform);
        }
    }
}
