namespace Varnell.Battles;

/// <summary>The page of the mode games.</summary>
public sealed class MiniGamePage : Component
{
    public void ControlUI(bool visible)
    {
        // PENDING: show or hide the content; hiding resets PlayManager
    }

    // PENDING: the real template
    [Template("MiniGamePage")]
    static Node Build() => new MiniGamePage().OnNode().Node.Stretched();
}
