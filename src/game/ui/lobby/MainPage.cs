namespace Varnell.Ui;

/// <summary>The lobby's main page.</summary>
public sealed class MainPage : Component
{
    // PENDING: the real template
    [Template("MainPage")]
    static Node Build() => new MainPage().OnNode().Node.Stretched();
}
