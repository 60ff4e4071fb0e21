namespace Dovoru.Platform;

/// <summary>How particles are born and move, in their node's units, seconds and degrees. Vary a preset with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>A quick ring of sparks.</summary>
    public static ParticleStyle Burst { get; } = new() { Count = 14, Speed = (250, 520), Drag = 4, Spin = 240 };

    /// <summary>A shower thrown upwards that flutters down.</summary>
    public static ParticleStyle Confetti { get; } =
        new() { Count = 60, Life = (1.6f, 2.4f), Speed = (700, 1500), Spread = 80, Gravity = 900, Drag = 2, Spin = 420, EndScale = 1 };

    /// <summary>Glints that come and go for as long as the node is active.</summary>
    public static ParticleStyle Twinkle { get; } =
        new() { Rate = 6, Life = (0.7f, 1.2f), Speed = (0, 20), Area = new(160), Spin = 60, FadeIn = 0.4f };

    /// <summary>Sparks left behind by a moving node.</summary>
    public static ParticleStyle Trail { get; } = new() { Rate = 45, Life = (0.25f, 0.45f), Speed = (0, 50), StaysBehind = true };

    /// <summary>How many are born at once when it starts.</summary>
    public int Count { get; init; }

    /// <summary>How many are born in each second of <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (18, 36);

    /// <summary>The size of the box that they are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;
    public float Gravity { get; init; }
    public float Drag { get; init; }
    public float Spin { get; init; }
    public float EndScale { get; init; } = 0.3f;

    /// <summary>A share of a particle's life.</summary>
    public float FadeIn { get; init; }

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether particles keep their place in the world when the node moves.</summary>
    public bool StaysBehind { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
