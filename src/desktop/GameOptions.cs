namespace Dovoru.Desktop;

/// <summary>What the command line says about a run. What is null was not given.</summary>
public sealed record GameOptions
{
    public string? DataFolder { get; init; }
    public (int Width, int Height)? Window { get; init; }
    public RendererChoice Renderer { get; init; }
    public Uri? Server { get; init; }
    public string? Link { get; init; }
    public bool IsDebug { get; init; }

    /// <summary>The local time at which the game's calendar starts.</summary>
    public DateTime? Now { get; init; }

    public int? Seed { get; init; }
    public bool IsOffline { get; init; }
}
