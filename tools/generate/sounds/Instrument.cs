namespace Dovoru.Tools;

/// <summary>A timbre made of sine partials, each with its ratio to the pitch, its level and how many times faster it dies away.</summary>
sealed record Instrument(float Attack, params (float Ratio, float Level, float Damping)[] Partials)
{
    public static Instrument Bell { get; } = new(0.003f, (1, 1, 1), (2, 0.35f, 1.6f), (3, 0.12f, 2.4f), (4.2f, 0.08f, 4));
    public static Instrument Glass { get; } = new(0.002f, (1, 1, 1), (2.76f, 0.3f, 1.8f), (5.4f, 0.1f, 3));
    public static Instrument Marimba { get; } = new(0.003f, (1, 1, 1), (4, 0.28f, 3.5f), (9.2f, 0.05f, 8));
    public static Instrument Wood { get; } = new(0.002f, (1, 1, 1), (2.4f, 0.45f, 1.8f), (3.9f, 0.2f, 3));
    public static Instrument Pluck { get; } = new(0.005f, (1, 1, 1), (2, 0.5f, 1.5f), (3, 0.25f, 2.2f), (4, 0.12f, 3), (5, 0.05f, 4));
    public static Instrument Round { get; } = new(0.008f, (1, 1, 1), (2, 0.25f, 1.4f), (3, 0.06f, 2));
    public static Instrument Pad { get; } = new(0.3f, (1, 1, 1), (1.004f, 0.6f, 1), (2, 0.18f, 1.2f));
}
