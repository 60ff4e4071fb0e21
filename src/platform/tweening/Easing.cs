namespace Dovoru.Platform;

/// <summary>The curves behind <see cref="Ease"/>. Each family is given by its "in" curve; the other two are its reflections.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease is Ease.Linear or Ease.Flash)
        {
            return Math.Clamp(t, 0, 1);
        }

        ease = ease switch
        {
            // A single flash is a plain quadratic swell.
            Ease.InFlash => Ease.InQuad,
            Ease.InOutFlash => Ease.InOutQuad,
            < Ease.InSine or > Ease.InOutBounce => Ease.OutQuad,
            _ => ease,
        };
        int variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => DropHeight(1 - t),
    };

    /// <summary>A ball dropped from height 1 that bounces three times, each time to a quarter of the height before.</summary>
    static float DropHeight(float t)
    {
        const float FallsInAll = 2.75f;
        float time = t * FallsInAll;
        var (apexTime, apex) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return apex - (time - apexTime) * (time - apexTime);
    }
}
