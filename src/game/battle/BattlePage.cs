namespace Varnell.Battles;

/// <summary>The lobby's battle page.</summary>
public sealed class BattlePage : Component
{
    // PENDING: the real template
    [Template("BattlePage")]
    static Node Build() => new BattlePage().OnNode().Node.Stretched();
}
