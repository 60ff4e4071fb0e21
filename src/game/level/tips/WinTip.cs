namespace Varnell.Levels;

/// <summary>The short scene after a won level.</summary>
public sealed class WinTip : Component
{
    public static WinTip Create() => new WinTip().OnNode();

    public void Play(Action done) => done(); // PENDING: the scene
}
