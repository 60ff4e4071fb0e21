namespace Varnell.Meta;

/// <summary>The lobby's page of ranks.</summary>
public sealed class RankPage : Component
{
    // PENDING: the real template
    [Template("RankPage")]
    static Node Build() => new RankPage().OnNode().Node.Stretched();
}
