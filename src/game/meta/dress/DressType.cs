namespace Varnell.Meta;

/// <summary>The kinds of dress, numbered as their items' types.</summary>
public static class DressType
{
    public const int HEAD_ICON = ItemType.I_DRESS_ICON;
    public const int HEAD_FRAME = ItemType.I_DRESS_FRAME;
}
