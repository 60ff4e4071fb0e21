namespace Varnell.Core;

/// <summary>A background, a tile theme or a tap effect.</summary>
[Table("Decorate")]
public sealed class TDecorate : TBase
{
    /// <summary>"skin", "theme" or "click".</summary>
    public string Type = "";

    public int Show;

    [TextId]
    public string Txt = "";

    [RefersTo<TItem>]
    public int itemid;

    public int Sort;

    [SpriteName("background", "")]
    public string ReviewRes = "";

    [SpriteName(Constant.TEXTURE_DYNAMIC, "icons")]
    public string Review = "";

    /// <summary>A background's picture, the row of a theme's background, or a tap effect's template.</summary>
    public string Resource = "";
}
