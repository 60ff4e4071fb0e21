namespace Dovoru.Platform;

/// <summary>Eases a value towards a target that may itself be moving.</summary>
public static class Smoothing
{
    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> seconds to its target.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float frequency = 2 / MathF.Max(smoothTime, 0.0001f);
        float offset = current - target;
        float drift = (velocity + frequency * offset) * deltaTime;
        float decay = MathF.Exp(-frequency * deltaTime);
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
