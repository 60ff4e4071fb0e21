/*
 * Walks the shop table and tests each row's price, store id and shelf data. The three tests are
 * independent, so one row can yield up to three faults.
 */
using System.Globalization;

namespace Dovoru.Tools;

/// <summary>Goods have a price and, unless they cost gold, a store id of their own. Those that reach a shelf can be drawn there.</summary>
public sealed class UnsellableGoods : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var storeIds = new HashSet<string>();
        foreach (var row in tables.Of<TShop>().Rows)
        {
            string kind = row[nameof(TShop.ShopType)];
            bool hasTime = int.TryParse(row[nameof(TShop.Time)], out int time);
            // A Time that does not parse leaves time at 0, so the kind alone then decides whether
            // the goods are shelved.
            bool isShelved = time > 0 || kind is GoodType.IAP or GoodType.GOLD or GoodType.GOLD_PIG or GoodType.REMOVE_ADS;
            if (!decimal.TryParse(row[nameof(TShop.ShopPrice)], CultureInfo.InvariantCulture, out decimal price) || price <= 0)
            {
                yield return row.Fault(nameof(TShop.ShopPrice), "should be a number above 0");
            }

            // Add returns false for an id already in the set, so the first row with a store id
            // passes and later ones are reported. Gold rows never enter the set.
            if (kind != GoodType.GOLD && (row[nameof(TShop.StoreID)] == "" || !storeIds.Add(row[nameof(TShop.StoreID)])))
            {
                yield return row.Fault(nameof(TShop.StoreID), "goods for money need a store id of their own");
            }

            if (isShelved && (!hasTime || row[nameof(TShop.Template)] == "" || row[nameof(TShop.Picture)] == ""))
            {
                yield return row.Fault(nameof(TShop.Template), "goods on a shelf need a Template, a Picture and a numeric Time");
            }
        }
    }
}
