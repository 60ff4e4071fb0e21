namespace Dovoru.Platform;

/// <summary>Steps the running tweens in the order of their making.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> running = [];

    /// <summary>Tweens made during a step first move in the next one.</summary>
    public void Step(float seconds, float unscaledSeconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (!tween.IsNested)
                {
                    tween.Advance(tween.IsUnscaled ? unscaledSeconds : seconds);
                }
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }

        running.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.Target = tween.Subject;
        running.Add(tween);
        return tween;
    }

    internal List<Tween> Find(Predicate<Tween> match) => running.FindAll(tween => tween.IsAlive && !tween.IsNested && match(tween));
}
