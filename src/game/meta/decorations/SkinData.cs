namespace Varnell.Meta;

/// <summary>One decoration of the catalogue.</summary>
public sealed class SkinData
{
    /// <summary>Its item id.</summary>
    public string ID = "";
    public string type = "";
    public int Sort;

    /// <summary>The icon in the list.</summary>
    public string viewResouce = "";
    public string resouceName = "";
    public string textId = "";

    /// <summary>For a theme, the item id of the background that goes with it.</summary>
    public string? themeToSkinId;
    public string effectRootIcon = DecorateManager.EFFECTROOTICON;
}
