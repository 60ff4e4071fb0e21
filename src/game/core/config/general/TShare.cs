namespace Varnell.Core;

/// <summary>The texts of the share panel.</summary>
[Table("Share")]
public sealed class TShare : TBase
{
    [TextId(Required = true)]
    public string Text = "";

    [TextId(Required = true)]
    public string ShareText = "";
}
