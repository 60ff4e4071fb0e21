namespace Varnell.Meta;

/// <summary>The values of the columns "Type" and "Show" of the pass.</summary>
public static class PassConst
{
    public const int TYPE_ITEM = 1;
    public const int TYPE_BOX = 2;

    public const int STYLE_NORMAL = 1;
    public const int STYLE_HEAD = 2;
    public const int STYLE_BOX = 3;
}
