namespace Varnell.Meta;

/// <summary>The progress towards a dress, be it counted in chips, stars or gold.</summary>
public sealed class ChipInfo
{
    /// <summary>The chips' item; 0 for a dress without chips.</summary>
    public int itemId;
    public Sprite? sprite;
    public int nowValue;
    public int maxValue;
    public bool isHideBar;

    /// <summary>The text on the bar or, with <see cref="isHideBar"/>, the id of the text that stands in its place.</summary>
    public string showValue = "";

    public float nowProgress => maxValue > 0 ? (float)nowValue / maxValue : 1;
}
