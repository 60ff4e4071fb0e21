/*
 * Checks the reuse of timed effects: one that has run out is switched off and kept for the next
 * call.
 */
namespace Dovoru.Game.Tests;

public sealed class EffectTests : UiTest
{
    [Fact]
    public void An_expired_effect_is_reused_unless_it_died_with_its_parent()
    {
        var effects = EffectManager.instance;
        var parent = Scene.Create("Parent");
        var kept = effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One)!;
        // Destroyed along with its parent before its time is up, so it must not be offered for
        // reuse.
        effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One, parent);
        parent.Destroy();
        Run(0.6f);
        Assert.False(kept.IsActive);

        Assert.Same(kept, effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, new Vector2(2, 3), Root));
        Assert.True(effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One).IsAlive());
        // The reused effect is active again and stands at the newly requested height, not at its
        // old one.
        Assert.Equal((true, 3f), (kept.IsActive, MathF.Round(kept.WorldPosition.Y, 2)));
        Assert.Equal(0.01f, kept.Children[0].WorldScale.X, 0.0001);
    }
}
