namespace Varnell.Core;

/// <summary>Marks the top and the bottom of the screen.</summary>
public sealed class GlobalNode : Component
{
    public static GlobalNode? Instance;

    public Node gTop = null!;
    public Node gBottom = null!;

    protected override void OnWake() => Instance = this;
}
