namespace Varnell.Core;

/// <summary>A tier of the combo meter.</summary>
[Table("Combo")]
public sealed class TCombo : TBase
{
    public int Type;

    /// <summary>The energy of a full bar.</summary>
    public int Sum;

    public int Level;

    /// <summary>The energy that a clear adds.</summary>
    public int Obtain;

    /// <summary>The energy lost each second.</summary>
    public int Disappear;

    public int Score;
    public string Txt = "";
    public int AITileNum;
}
