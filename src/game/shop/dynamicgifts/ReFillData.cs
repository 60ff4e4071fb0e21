namespace Varnell.Shops;

/// <summary>How often each prop's refill was offered today.</summary>
public sealed class ReFillData
{
    public int HintShowTimes;
    public int RefreshShowTimes;
    public int RecallShowTimes;

    // PENDING: NeedShow and AddShow
    public void Reset() => HintShowTimes = RefreshShowTimes = RecallShowTimes = 0;
}
