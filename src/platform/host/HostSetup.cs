using System.Reflection;

namespace Dovoru.Platform;

/// <summary>All that a run of the game takes from outside. The same setup and the same inputs give the same run.</summary>
public sealed record HostSetup
{
    public required string DataFolder { get; init; }
    public required string ContentFolder { get; init; }
    public required IDevice Device { get; init; }
    public required TimeProvider Calendar { get; init; }
    /// <summary>Carries web requests. Without one, no connection succeeds.</summary>
    public HttpMessageHandler? WebHandler { get; init; }

    public int Seed { get; init; }
    public bool IsDebug { get; init; }
    public Settings Settings { get; init; } = new();

    /// <summary>Where the templates are.</summary>
    public IReadOnlyList<Assembly> TemplateAssemblies { get; init; } = [];

    /// <summary>Hears the log from the first line on, on any thread.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
