namespace Varnell.Shops;

/// <summary>A good that is on the shelf for a time. Its end is in local seconds.</summary>
public sealed record GoodsInfo(string id, long time, int sort, long lEndStamp);
