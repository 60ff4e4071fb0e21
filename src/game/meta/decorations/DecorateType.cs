namespace Varnell.Meta;

/// <summary>The values of the column "Type" of the decorations.</summary>
public static class DecorateType
{
    /// <summary>A background.</summary>
    public const string Skin = "skin";

    /// <summary>A set of tile faces.</summary>
    public const string Theme = "theme";

    /// <summary>A tap effect.</summary>
    public const string Click = "click";
}
