namespace Varnell.Events;

/// <summary>An offer of an exchange shop as it stands for this player.</summary>
public sealed class ExchangeShopData(TExchange config)
{
    public TExchange config = config;

    /// <summary>Exchanges taken so far, in all runs.</summary>
    public int curCount => Game.mExchangeShop.GetCount(config.ID);

    public int HeldMaterial => ItemManager.instance.GetItemNum(config.MatID);
}
