/*
 * Counts the refill offers per prop; TrigReFill asks NeedShow first and then records the offer
 * through AddShow.
 */
namespace Varnell.Shops;

/// <summary>How often each prop's refill was offered today.</summary>
public sealed class ReFillData
{
    public int HintShowTimes;
    public int RefreshShowTimes;
    public int RecallShowTimes;

    /// <summary>
    /// One recorded offer is enough to turn this false until Reset. Moments other than the three
    /// used-out ones never need a refill.
    /// </summary>
    public bool NeedShow(GiftTime giftTime) => giftTime switch
    {
        GiftTime.HintUsedOut => HintShowTimes == 0,
        GiftTime.RecallUsedOut => RecallShowTimes == 0,
        GiftTime.RefreshUsedOut => RefreshShowTimes == 0,
        _ => false,
    };

    public void AddShow(GiftTime giftTime)
    {
        HintShowTimes += giftTime == GiftTime.HintUsedOut ? 1 : 0;
        RecallShowTimes += giftTime == GiftTime.RecallUsedOut ? 1 : 0;
        RefreshShowTimes += giftTime == GiftTime.RefreshUsedOut ? 1 : 0;
    }

    public void Reset() => HintShowTimes = RefreshShowTimes = RecallShowTimes = 0;
}
