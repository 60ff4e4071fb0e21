namespace Varnell.Ui;

/// <summary>Makes a text as wide as its words, up to a limit beyond which it shrinks as usual.</summary>
public sealed class HugText : Layout
{
    /// <summary>Keeps a rounding error from wrapping the last word.</summary>
    const float Slack = 2;

    public float MaxWidth { get; set; }

    float WantedWidth => Math.Min(Node.Require<Label>().PreferredWidth + Slack, MaxWidth);

    protected override int Inputs() => WantedWidth.GetHashCode();

    protected override void Arrange() => Node.Width = WantedWidth;
}
