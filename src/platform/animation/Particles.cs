/*
 * Simulates and draws short-lived sprites held in one list. Play arms a burst and a period of
 * steady births; OnLateStep then moves and ages the living, removes the expired and adds those
 * that are due. Draw only reads the list, working out fade and shrinkage from each particle's age.
 */
using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>A spray of small sprites, each picked at random; without sprites, plain squares. Activation starts it anew.</summary>
public sealed class Particles(ParticleStyle style, params Sprite?[] sprites) : Graphic
{
    [NotCopied]
    readonly List<Particle> particles = [];
    float emittingFor;
    float birthsDue;
    bool isBurstDue;
    Vector2 lastPosition;

    public Particles() : this(ParticleStyle.Burst)
    {
    }

    public ParticleStyle Style { get; set; } = style;
    public Sprite?[] Sprites { get; set; } = sprites;
    public bool PlaysOnActivation { get; set; } = true;
    public bool IsPlaying => isBurstDue || particles.Count > 0 || emittingFor > 0;

    public void Play()
    {
        isBurstDue = true;
        // Without a rate the time stays 0; the default endless Duration would otherwise keep
        // IsPlaying true after a burst has died out.
        emittingFor = Style.Rate > 0 ? Style.Duration : 0;
    }

    /// <summary>Ends the births; those alive live on.</summary>
    public void Stop() => (isBurstDue, emittingFor) = (false, 0);

    /// <summary>Removes those alive; the births go on.</summary>
    public void Clear() => particles.Clear();

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        foreach (var particle in particles)
        {
            float age = particle.Age / particle.Life;
            // The lower ramp wins: with both fades at 0.4, alpha is 0.5 at age 0.2 and full from
            // 0.4 to 0.6.
            float alpha = MathF.Min(Ramp(age, Style.FadeIn), Ramp(1 - age, Style.FadeOut));
            var place = Matrix3x2.CreateScale(Unfused.Lerp(1, Style.EndScale, age)) * Matrix3x2.CreateRotation(particle.Angle);
            place.Translation = particle.Position;
            var placed = state with { World = place * state.World, Alpha = state.Alpha * alpha };
            list.Add(particle.Sprite, Rect.Around(Vector2.Zero, particle.Size), placed, particle.Color * Color);
        }
    }

    protected override void OnActivated()
    {
        Clear();
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnLateStep()
    {
        float seconds = Clock.DeltaTime;
        // Moving comes before the births, so new particles are first drawn at age 0 where they
        // were born.
        Move(seconds);
        // Fractions carry over: a rate of 45 at 60 frames a second adds 0.75 a frame, about three
        // births in four frames. The clamp counts only the time left in the last frame.
        birthsDue += (isBurstDue ? Style.Count : 0) + Style.Rate * Math.Clamp(emittingFor, 0, seconds);
        isBurstDue = false;
        emittingFor -= seconds;
        for (; birthsDue >= 1; birthsDue--)
        {
            particles.Add(Bear(Rng.ForLooks));
        }
    }

    /// <summary>
    /// A length of 0 means no fade, and is caught before the division.
    /// </summary>
    static float Ramp(float share, float length) => length > 0 ? MathF.Min(share / length, 1) : 1;

    void Move(float seconds)
    {
        // The node's previous place, seen from its present one, is the shift that cancels its
        // movement: a plain move of 10 to the right gives -10. It must be read before lastPosition
        // is overwritten.
        var drift = Style.StaysBehind ? Node.ToLocal(lastPosition) : Vector2.Zero;
        lastPosition = Node.WorldPosition;
        // Exponential decay makes drag independent of the frame rate: a drag of 4 leaves about 37%
        // of the speed after 0.25 s.
        float kept = MathF.Exp(-Style.Drag * seconds);
        // Particles are structs, so the loop edits them by reference in the list's own storage.
        // The list must not change size until it ends, hence the removal afterwards.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds + drift;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    Particle Bear(RandomSource random)
    {
        // A direction of 90 with a spread of 80 gives angles from 50 to 130 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction + Style.Spread * (random.Value - 0.5f)));
        var sprite = Sprites.Length > 0 ? Sprites[random.Range(0, Sprites.Length)] : null;
        // Scales the longer side to 1 and keeps the proportions: 100 by 50 becomes 1 by 0.5.
        var shape = sprite is null ? Vector2.One : sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        return new Particle
        {
            Sprite = sprite,
            Color = Style.Colors[random.Range(0, Style.Colors.Count)],
            Size = shape * random.Range(Style.Size.Min, Style.Size.Max),
            Life = random.Range(Style.Life.Min, Style.Life.Max),
            Position = Style.Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f),
            Velocity = new Vector2(cos, sin) * random.Range(Style.Speed.Min, Style.Speed.Max),
            Angle = Style.Spin == 0 ? 0 : random.Range(0, MathF.Tau),
            Spin = float.DegreesToRadians(random.Range(-Style.Spin, Style.Spin)),
        };
    }

    record struct Particle(
        Sprite? Sprite, Color Color, Vector2 Size, float Life, float Age, Vector2 Position, Vector2 Velocity, float Angle, float Spin);
}
