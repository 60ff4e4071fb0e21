/*
 * Describes an event in flat cells; where a column names a text, sprite or system, an empty cell
 * names nothing, as none is Required.
 */
namespace Varnell.Core;

/// <summary>A live event and its schedule.</summary>
[Table("Activity")]
public sealed class TActivity : TBase
{
    public int Type;
    public int AType;
    public string Param = "";
    public string Name = "";

    [TextId]
    public string Title = "";

    [TextId]
    public string Txt = "";

    /// <summary>
    /// Stays text, as the table reader parses no dates, so it must be converted before Duration can
    /// be added.
    /// </summary>
    public string StartTime = "";

    /// <summary>Seconds.</summary>
    public int Duration;

    public int Push;
    public int JumpID;

    [SpriteName(Constant.TEXTURE_DYNAMIC, "icons")]
    public string Icon = "";

    [SpriteName(Constant.TEXTURE_DYNAMIC, "activity")]
    public string Banner = "";

    public int Sort;
    public int InsideType;
    public string InsideParam = "";

    [RefersTo<TSystem>]
    public string SystemID = "";

    public int SaveKey;
}
