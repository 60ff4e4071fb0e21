namespace Dovoru.Tools;

/// <summary>
/// Every score has a gift for every moment up to the refills, and a lobby gift can run: it has an icon, a duration and a limit other than
/// 0.
/// </summary>
public sealed class MissingDynamicGifts : TableRule
{
    const int HighestScore = 10;

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var gifts = tables.Of<TDynamicGift>().Rows.ToLookup(row => (row[nameof(TDynamicGift.Score)], row[nameof(TDynamicGift.Type)]));
        var triggers = tables.Of<TDynamicGiftTrig>().Rows.ToLookup(row => row.Id);
        var moments = Enum.GetValues<GiftTime>().Where(moment => moment <= GiftTime.RefreshUsedOut);
        var places = Enumerable.Range(1, HighestScore)
            .SelectMany(_ => moments, (score, moment) => (Score: score, Moment: moment, Gifts: gifts[($"{score}", $"{(int)moment}")]))
            .ToList();
        var missing =
            from place in places
            where !place.Gifts.Any()
            select new LintFault("configs/DynamicGift.json", "", "", $"score {place.Score} has no gift for {place.Moment}");
        var stillborn =
            from place in places
            where DynamicGiftHelper.IsLobbySlot(place.Moment)
            from trigger in place.Gifts.SelectMany(gift => triggers[gift[nameof(TDynamicGift.TrigID)]])
            from column in new[] { nameof(TDynamicGiftTrig.Icon), nameof(TDynamicGiftTrig.Duration), nameof(TDynamicGiftTrig.Limit) }
            where trigger[column] is "" or "0"
            select trigger.Fault(column, "a lobby gift needs this");
        return missing.Concat(stillborn.Distinct());
    }
}
