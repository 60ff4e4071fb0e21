namespace Varnell.Events;

/// <summary>The exchange shops, which trade a festival's material for other items.</summary>
public sealed class ExchangeShopHelper
{
    Dictionary<int, List<ExchangeShopData>> mDicExchangeShop = [];

    public ExchangeShopHelper() => LoadConfigs();

    public void LoadConfigs() => mDicExchangeShop = Configs.Exchange.Values
        .OrderByDescending(row => row.Order)
        .GroupBy(row => row.Type, row => new ExchangeShopData(row))
        .ToDictionary(shop => shop.Key, shop => shop.ToList());

    public List<ExchangeShopData> GetShop(int type) => mDicExchangeShop[type];

    /// <summary>Does nothing when the limit or the material does not allow that many.</summary>
    public void DoExchange(ExchangeShopData data, int count, Action? OnSuccess = null)
    {
        var row = data.config;
        bool exceedsLimit = row.Limit > 0 && data.curCount + count > row.Limit;
        if (count <= 0 || exceedsLimit || data.HeldMaterial < count * row.MatNum)
        {
            return;
        }

        string placement = $"exchange_{row.Type}";
        Game.mExchangeShop.AddCount(row.ID, count);
        Wallet.Sub(row.MatID, count * row.MatNum, true, placement);
        ItemManager.instance.ShowReward([new ItemProp(row.ItemID, count * row.ItemNum)], placement);
        QZTrack.QZTrackExchangeActivity(row.Type, row.ID, count);
        OnSuccess?.Invoke();
    }

    /// <summary>How many exchanges the player can take now; 0 or less for none.</summary>
    public int GetMaxCount(ExchangeShopData data)
    {
        var row = data.config;
        int byMaterial = row.MatNum == 0 ? 0 : data.HeldMaterial / row.MatNum;
        return row.Limit < 0 ? byMaterial : Math.Min(byMaterial, row.Limit - data.curCount);
    }

    public void ShowExchangeTip(string id) => JumpManager.instance.ShowDialog(nameof(ExchangeTip), DialogAniType.Empty)
        .Require<ExchangeTip>().Load(new ExchangeShopData(Configs.Exchange[id]));
}
