namespace Varnell.Ui;

/// <summary>The lobby's top bar.</summary>
public sealed class LobbyTop : Component
{
    // PENDING: the real template
    [Template("LobbyTop")]
    static Node Build() => new LobbyTop().OnNode().Node.Stretched();
}
