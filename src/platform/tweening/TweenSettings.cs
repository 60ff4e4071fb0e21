namespace Dovoru.Platform;

/// <summary>The fluent settings of tweens and sequences. A callback replaces the earlier one of its kind.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>A wait before the first loop.</summary>
        public T SetDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>How often it plays in all; <see cref="Tween.Endless"/> for ever.</summary>
        public T SetLoops(int count, LoopType type = LoopType.Restart)
        {
            tween.Loops = count < 0 ? Tween.Endless : Math.Max(count, 1);
            tween.LoopType = type;
            return tween;
        }

        /// <summary>End values become offsets from the start values.</summary>
        public T SetRelative(bool relative = true)
        {
            tween.IsRelative = relative;
            return tween;
        }

        public T SetAutoKill(bool killsItself)
        {
            tween.KillsItself = killsItself;
            return tween;
        }

        /// <summary>Ignores the game's time scale.</summary>
        public T SetUnscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>What <see cref="Tweens.Kill"/> finds it by. If that is a node or a component, its destruction ends the tween.</summary>
        public T SetTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        public T Pause()
        {
            tween.IsPaused = true;
            return tween;
        }

        public T Play()
        {
            tween.IsPaused = false;
            return tween;
        }

        /// <summary>Runs once, after the delay and before the start values are read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Runs at the end of each loop.</summary>
        public T OnStepComplete(Action? callback)
        {
            tween.LoopEnded = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
