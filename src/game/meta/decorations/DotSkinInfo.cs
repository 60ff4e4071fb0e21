namespace Varnell.Meta;

/// <summary>The "new" marker of a decoration that the player has not looked at as its owner.</summary>
public sealed class DotSkinInfo
{
    public string type = "";
    public string id = "";

    /// <summary>1 once it is lit.</summary>
    public int value;
}
