namespace Varnell.Shops;

/// <summary>The goods that offers put on the shelf for a time. Nothing is saved: their owners insert them again after a restart.</summary>
public sealed class TimeShopHelper
{
    /// <summary>Goods have no start at present: they are on the shelf once inserted.</summary>
    public readonly Dictionary<string, long> m_dicStartStamp = [];

    readonly OrderedDictionary<string, GoodsInfo> mDicAll = [];
    List<GoodsInfo> mListAll = [];

    public List<GoodsInfo> GetList() => mListAll;

    /// <summary>Without an end the row's own applies. A good that is there already keeps its end.</summary>
    public void Insert(string sShopId, long lEndStamp)
    {
        var row = Configs.Shop[sShopId];
        long end = lEndStamp > 0 ? lEndStamp : ClockManager.GetTimeStampByString(row.StartTime) + row.Duration;
        mDicAll.TryAdd(sShopId, new GoodsInfo(sShopId, 0, row.Sort, end));
        AnnounceChange();
    }

    public void Remove(string shopId)
    {
        if (mDicAll.Remove(shopId))
        {
            AnnounceChange();
        }
    }

    public void RefreshList() => mListAll = [.. mDicAll.Values];

    void AnnounceChange()
    {
        RefreshList();
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_SHOP);
    }
}
