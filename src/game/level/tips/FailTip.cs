namespace Varnell.Levels;

/// <summary>The short scene after a lost level.</summary>
public sealed class FailTip : Component
{
    public static FailTip Create() => new FailTip().OnNode();

    public void Play(Action done) => done(); // PENDING: the scene
}
