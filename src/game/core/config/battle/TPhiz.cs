namespace Varnell.Core;

/// <summary>An emoji that players show in a battle.</summary>
[Table("Phiz")]
public sealed class TPhiz : TBase
{
    public int Type;

    [SpriteName(Constant.TEXTURE_STATIC, BattleArt.Atlas, Required = true)]
    public string Phiz = "";

    [TemplateName(Constant.EFFECT)]
    public string Dyphiz = "";

    /// <summary>Milliseconds.</summary>
    public int Time;
}
