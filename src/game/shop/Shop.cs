namespace Varnell.Shops;

/// <summary>The shop dialog.</summary>
public sealed class Shop : Component
{
    // PENDING: the real template
    [Template("Shop")]
    static Node Build() => new Shop().OnNode().Node.Stretched();
}
