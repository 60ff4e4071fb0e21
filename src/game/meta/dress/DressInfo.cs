namespace Varnell.Meta;

/// <summary>An avatar or a frame, and where the player stands with it. It is made once and refreshed in place.</summary>
public sealed class DressInfo
{
    public int ID;
    public string itemID = "";
    public int type;
    public int unlock;
    public Sprite? sprite;
    public int sort;
    public bool own;

    /// <summary>Whether the player has seen it since owning it.</summary>
    public bool show = true;
    public ChipInfo chip = new();

    /// <summary>The jump that leads to where it is earned.</summary>
    public int jumpID;
    public bool equip;
}
