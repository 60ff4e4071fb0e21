/*
 * Ties a board to an event by number, with StartTime kept as unparsed text.
 */
namespace Varnell.Core;

/// <summary>An event's rank board.</summary>
[Table("Rank")]
public sealed class TRank : TBase
{
    public int Activity;
    public string StartTime = "";
    public int Duration;
    public int Rewards;
}
