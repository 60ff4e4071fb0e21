namespace Dovoru.Platform;

/// <summary>Sizes a node to its own measurable component, such as its text, or to another node.</summary>
public sealed class FitToContent : Layout
{
    /// <summary>A child whose size is taken instead; it must not be stretched over this node.</summary>
    public Node? Content { get; set; }

    Vector2 ContentSize => Content?.Size ?? Measure(Node.Get<IMeasurable>());

    protected override int Inputs() => ContentSize.GetHashCode();

    protected override void Arrange() => FitTo(ContentSize);

    Vector2 Measure(IMeasurable? content) =>
        content is null ? Vector2.Zero : new Vector2(FitsWidth ? content.PreferredWidth : 0, FitsHeight ? content.PreferredHeight : 0);
}
