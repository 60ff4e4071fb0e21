using System.Text;

namespace Varnell.Events;

/// <summary>The symbols, draws and winnings of a three-reel slot machine.</summary>
public sealed class SlotModel(List<TBox> configs, TActivity? cConfig = null) : ActivityModel(cConfig)
{
    public const int Reels = 3;

    const int MostEmptyReels = 2;
    const int JackpotFactor = 2;

    public List<TBox> mConfigs => configs;

    /// <summary>Built on first use, since most runs of the calendar never open.</summary>
    public List<SlotAward> mAllAward => field ??= InitConig();

    /// <summary>The symbol of each draw of a spin; never all empty.</summary>
    public Dictionary<int, int> GetRandomData()
    {
        Dictionary<int, int> draws = [];
        while (draws.Count < Reels)
        {
            var symbol = CommonTool.GetRandomItem(mAllAward, Rng.ForSlots)!;
            if (!symbol.empty || draws.Values.Count(idx => mAllAward[idx].empty) < MostEmptyReels)
            {
                draws[draws.Count] = symbol.idx;
            }
        }

        return draws;
    }

    /// <summary>What a spin pays, by item id.</summary>
    public Dictionary<string, int> CaculateAwardNum(Dictionary<int, int> result)
    {
        int factor = result.Values.Distinct().Count() == 1 ? JackpotFactor : 1;
        return result.Values.Select(idx => mAllAward[idx].item).OfType<ItemProp>()
            .GroupBy(item => item.id)
            .ToDictionary(same => same.Key, same => factor * same.Sum(item => item.num));
    }

    /// <summary>A testers' report of how often each symbol and each weight came up in that many spins.</summary>
    public void TestRandom(int count, out StringBuilder builder)
    {
        var drawn = Enumerable.Range(0, count).SelectMany(_ => GetRandomData().Values).Select(idx => mAllAward[idx]).ToList();
        builder = new StringBuilder().AppendLine($"测试次数：{count}").AppendLine("概率统计：");
        foreach (var (symbol, times) in drawn.CountBy(symbol => symbol))
        {
            builder.AppendLine($"*|ID{symbol.item?.id ?? "null"}{Figures(symbol.oldWeight, times)}");
        }

        builder.AppendLine().AppendLine("权重统计：");
        foreach (var (weight, times) in drawn.CountBy(symbol => symbol.oldWeight))
        {
            builder.AppendLine($"*{Figures(weight, times)}");
        }

        string Figures(int weight, int times) => $"|权重{weight}|次数{times}|概率{times}/{drawn.Count}={(float)times / drawn.Count}";
    }

    List<SlotAward> InitConig() => [.. mConfigs.Select((row, position) =>
    {
        var symbol = new SlotAward { idx = position, oldWeight = row.Weight, special = row.Special > 0, first = row.Special > 0 };
        symbol.Refreh(row.Reward);
        return symbol;
    })];
}
