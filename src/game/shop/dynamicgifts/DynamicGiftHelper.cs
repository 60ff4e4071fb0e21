namespace Varnell.Shops;

/// <summary>Offers gifts that suit what the player buys.</summary>
public sealed class DynamicGiftHelper
{
    public DDynamicGiftData GiftData { get; } = new();

    public void OnPurchased(string shopId)
    {
        // PENDING: record the purchase and work out the gift score again
    }

    public void CalculateGiftScore()
    {
        // PENDING: raise or lower the gift score
    }

    public void TrigGift(GiftTime giftTime, string placement, Action? buySuccess = null, Action? buyFail = null)
    {
        // PENDING: offer the gift
    }

    public void TrigReFill(GiftTime giftTime, string placement)
    {
        // PENDING: offer the refill
    }
}
