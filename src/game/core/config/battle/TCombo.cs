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

    /// <summary>The effect that cheers this tier in the modes with a HUD.</summary>
    [TemplateName(Constant.EFFECT)]
    public string Txt = "";

    /// <summary>The tiles that a robot without a board is taken to clear at a time.</summary>
    public int AITileNum;
}
