namespace Varnell.Levels;

/// <summary>The page of the classic level.</summary>
public sealed class GamePage : Component
{
    public void ControlUI(bool visible) => Node.SetActive(visible);

    // PENDING: the real template
    [Template("GamePage")]
    static Node Build() => new GamePage().OnNode().Node.Stretched();
}
