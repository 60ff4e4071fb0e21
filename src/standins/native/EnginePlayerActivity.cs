namespace Dovoru.StandIns;

/// <summary>Stands in for the phone's host activity. A window has no splash view, so there is none to hide.</summary>
public sealed class EnginePlayerActivity : INativeClass
{
    public object? Call(string method, object?[] arguments) =>
        method == "hideSplashView" ? 0 : throw new MissingMethodException(nameof(EnginePlayerActivity), method);
}
