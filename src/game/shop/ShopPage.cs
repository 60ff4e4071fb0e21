namespace Varnell.Shops;

/// <summary>The lobby's shop page.</summary>
public sealed class ShopPage : Component
{
    // PENDING: the real template
    [Template("ShopPage")]
    static Node Build() => new ShopPage().OnNode().Node.Stretched();
}
