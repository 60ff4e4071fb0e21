namespace Dovoru.Platform;

/// <summary>Something that the store sells. Its payout is the game's own id of what it grants.</summary>
public sealed record StoreProduct(string Id, string? Payout, string TitleId, decimal Price, bool IsSubscription)
{
    public string PriceText { get; init; } = "";

    public string CurrencyCode { get; init; } = "";

    /// <summary>Only a completed purchase has one.</summary>
    public string? TransactionId { get; init; }
}
