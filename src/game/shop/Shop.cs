namespace Varnell.Shops;

/// <summary>The shop dialog.</summary>
public sealed class Shop : QZDialog
{
    // PENDING: the real template
    [Template("Shop")]
    static Node Build() => new Shop().OnNode().Node.Stretched();

    public bool bIsPurchased;

    public void SetTab(int intIdx)
    {
        // PENDING: show the tab
    }
}
