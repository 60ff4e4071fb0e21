namespace Varnell.Core;

/// <summary>A battle mode. Its id is the mode's number.</summary>
[Table("Battle")]
public sealed class TBattle : TBase
{
    [TextId(Required = true)]
    public string Name = "";

    [SpriteName(Constant.TEXTURE_STATIC, "25_vs")]
    public string BannerRes = "";

    public int TicketNum;
    public int ComboType;

    /// <summary>Seconds.</summary>
    public int Time;

    public int Show;
}
