/*
 * Builds a zigzag of random offsets that starts and ends at zero, then has a linear ProgressTween
 * set the rest value plus the point interpolated along it, so the value finishes where it began.
 */
namespace Dovoru.Platform;

/// <summary>Swings that fade out: so many a second, each turned from straight back by up to so many degrees.</summary>
readonly record struct Shake(Vector2 Strength, int Vibrato, float Randomness)
{
    public static Tween Start(Node node, Func<Vector2> get, Action<Vector2> set, float seconds, Shake shake)
    {
        var offsets = shake.Offsets(seconds);
        Vector2 rest = default;
        void Show(float progress)
        {
            float place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
            // At progress 1, place is the last index, so the cap keeps swing + 1 inside the array:
            // with 6 offsets, place 5 gives swing 4.
            int swing = Math.Min((int)place, offsets.Length - 2);
            set(rest + Unfused.Lerp(offsets[swing], offsets[swing + 1], place - swing));
        }

        return Tweens.Runner.Add(new ProgressTween(seconds) { Subject = node, Prepare = () => rest = get(), Show = Show })
            .SetEase(Ease.Linear);
    }

    Vector2[] Offsets(float seconds)
    {
        int swings = Math.Max((int)(Vibrato * seconds), 2);
        var offsets = new Vector2[swings + 1];
        float degrees = Rng.ForLooks.Range(0f, 360f);
        for (int i = 1; i < swings; i++)
        {
            degrees += 180 + Rng.ForLooks.Range(-Randomness, Randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // With 5 swings the factors are 1, 0.8, 0.6 and 0.4.
            offsets[i] = new Vector2(cos, sin) * Strength * (1 - (i - 1f) / swings);
        }

        return offsets;
    }
}
