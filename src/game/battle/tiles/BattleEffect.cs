/*
 * Plays thrown ink and bomb blasts for one side, on nodes that it shows, moves and hides.
 * PlayInkOnMap marks a tile as inked and sends the single inkpot towards it; Land then splashes
 * the tile, and StopThrow puts the pot away. throwTarget is set only while a throw is in the air,
 * and OnStep drops the throw when that tile is destroyed. Bombs and ink on the head keep no such
 * state and simply run out after ShowSeconds.
 */
namespace Varnell.Battles;

/// <summary>Shows one side's ink and bombs.</summary>
public sealed class BattleEffect : Component
{
    const float ShowSeconds = 1.9f;
    const float ThrowSeconds = 0.5f;

    public Node inkOnHeadEffect = null!;
    public Node inkOnMapEffect = null!;

    /// <summary>Where a throw starts.</summary>
    public Node originInkTrans = null!;

    BattleTileCollider? throwTarget;

    public static BattleEffect Create(Node thrower) => Kit.Page<BattleEffect>(effects =>
    {
        effects.originInkTrans = thrower;
        return [effects.inkOnMapEffect = Kit.Picture("ink", 100).Spinning(900).Inactive()];
    }).Sorted(BattleOrder.Effects);

    public void PlayInkOnHead()
    {
        AudioManager.instance.PlayEffect(BattleSounds.Throw);
        // The hide timer of an earlier splash would otherwise cut this one short.
        inkOnHeadEffect.KillTweens();
        inkOnHeadEffect.SetActive(true);
        Tweens.After(ShowSeconds, () => inkOnHeadEffect.SetActive(false), inkOnHeadEffect);
    }

    public void PlayInkOnMap(BattleTileCollider? target)
    {
        if (target is null)
        {
            return;
        }

        // There is one inkpot, so a throw that is still in the air lands now.
        Tweens.Complete(inkOnMapEffect);
        target.IsInked = true;
        // Completing the old throw has to come first, because Land reads this field and StopThrow
        // empties it.
        throwTarget = target;
        inkOnMapEffect.WorldPosition = originInkTrans.WorldPosition;
        inkOnMapEffect.SetActive(true);
        inkOnMapEffect.TweenMove(target.RestingPlace, ThrowSeconds).OnComplete(Land);
    }

    public void StopThrow()
    {
        throwTarget = null;
        inkOnMapEffect.Inactive().KillTweens();
    }

    public void PlayBombEffect(List<BattleTileCollider> tiles)
    {
        AudioManager.instance.PlayEffect(BattleSounds.Bomb);
        tiles.ForEach(tile => TileEffects.Show(TileEffects.Bomb, Node, ShowSeconds).WorldPosition = tile.Node.WorldPosition);
    }

    protected override void OnStep()
    {
        if (throwTarget is { IsDestroyed: true })
        {
            StopThrow();
        }
    }

    void Land()
    {
        // A tile that was taken during the throw is no longer marked.
        if (throwTarget.IsAlive() && throwTarget.IsInked)
        {
            AudioManager.instance.PlayEffect(BattleSounds.Ink);
            throwTarget.PlayInkThrowEffect();
        }

        StopThrow();
    }
}
