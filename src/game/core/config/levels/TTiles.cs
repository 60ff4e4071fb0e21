namespace Varnell.Core;

/// <summary>A tile face of a theme, or a special tile.</summary>
[Table("Tiles")]
public sealed class TTiles : TBase
{
    public int Theme;
    public int Color;

    /// <summary>The face as "atlas/name": the same drawing that the classic board shows.</summary>
    [SpriteName(Constant.TEXTURE_STATIC, "", Required = true)]
    public string Image = "";

    /// <summary>The item that clearing the tile collects.</summary>
    [RefersTo<TItem>]
    public string ItemID = "";
}
