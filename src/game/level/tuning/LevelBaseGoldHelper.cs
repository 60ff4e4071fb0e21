/*
 * Picks the gold amounts for a level from its own table row or, while EnableBaseGold is on, from
 * the downloaded row of the same chapter. GETBaseGold builds a new row for each call, so callers
 * never receive a table's or the dictionary's own row.
 */
namespace Varnell.Levels;

/// <summary>Gives a level's gold for a win.</summary>
public sealed class LevelBaseGoldHelper
{
    readonly Dictionary<string, TLevelBaseGold> _baseGoldDic = [];

    public TLevelBaseGold[]? BaseGoldConfig => DLayeringData.Current?.levelBaseGold;

    /// <summary>By chapter. A row once taken stays; a newer download only adds to them.</summary>
    public Dictionary<string, TLevelBaseGold> BaseGoldDic
    {
        get
        {
            Array.ForEach(BaseGoldConfig ?? [], row => _baseGoldDic.TryAdd(row.MapID, row));
            return _baseGoldDic;
        }
    }

    public TLevelBaseGold GETBaseGold(int level)
    {
        if (TLevel.Of(level) is not { } row)
        {
            return new();
        }

        var segments = UserLayeringManager.instance;
        bool isTuned = segments.PublishHelper.EnableBaseGold;
        // New players under tuning get a row that names only the chapter, with no amounts filled
        // in.
        if (isTuned && segments.UserTag == UserLayeringManager.EUserTag.New)
        {
            return new() { MapID = row.MapID };
        }

        // A chapter without a downloaded row falls back to the level's own amounts. Only
        // downloaded amounts pass through FormatCurrency. Both arrays must keep the order in which
        // they are read below.
        int[] amounts = isTuned && BaseGoldDic.TryGetValue(row.MapID, out var tuned)
            ? Array.ConvertAll([tuned.BaseGold, tuned.StarGold1, tuned.StarGold2, tuned.StarGold3], LevelUtils.FormatCurrency)
            : [row.BaseGold, row.StarGold1, row.StarGold2, row.StarGold3];
        return new() { MapID = row.MapID, BaseGold = amounts[0], StarGold1 = amounts[1], StarGold2 = amounts[2], StarGold3 = amounts[3] };
    }
}
