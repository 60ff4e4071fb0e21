namespace Dovoru.Tools;

/// <summary>
/// An offer's pack is not among the shop's goods for money, where it would stay for good, and it shows its old price as the price times
/// <see cref="TShop.More"/> percent, so that must lie above 100; the remove-ads goods are offered without one. A gift-pack event shows
/// a discount of that many percent off, which must lie below 100.
/// </summary>
public sealed class MisleadingOffers : TableRule
{
    const int Whole = 100;

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var offered = tables.Of<TGiftLevel>().Rows.Select(level => level[nameof(TGiftLevel.ShopID)])
            .Concat(tables.Of<TDynamicGiftTrig>().Rows.Select(trigger => trigger[nameof(TDynamicGiftTrig.ShopID)]))
            .ToHashSet();
        var discounted = tables.Of<TActivity>().Rows
            .Where(run => run.Number(nameof(TActivity.Type)) is ActivityParamType.GiftNormal or ActivityParamType.GiftWeekly
                or ActivityParamType.GiftChose)
            .SelectMany(run => run[nameof(TActivity.Param)].Split('|'))
            .ToHashSet();
        foreach (var row in tables.Of<TShop>().Rows)
        {
            int more = row.Number(nameof(TShop.More));
            string kind = row[nameof(TShop.ShopType)];
            if (offered.Contains(row.Id) && kind == GoodType.IAP)
            {
                yield return row.Fault(nameof(TShop.ShopType), "an offer's pack would stay on the shelf after the offer");
            }
            else if (offered.Contains(row.Id) && kind != GoodType.REMOVE_ADS && more <= Whole)
            {
                yield return row.Fault(nameof(TShop.More), $"an offer's pack needs more than {Whole}, or its old price is not higher");
            }
            else if (discounted.Contains(row.Id) && more is < 0 or >= Whole)
            {
                yield return row.Fault(nameof(TShop.More), $"an event's pack needs a discount from 0 to {Whole - 1}");
            }
        }
    }
}
