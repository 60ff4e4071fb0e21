/*
 * Runs a purchase from sheet to grant. Initialize must come first, as it sets the listener and the
 * catalogue that the rest relies on. Purchase asks the player, Sell records the sale under an open
 * key, and Deliver offers it to the listener in a later step, deleting the key only if the
 * listener accepts. A key left open is offered again at the next Initialize.
 */
using System.Globalization;

namespace Dovoru.StandIns;

/// <summary>
/// Stands in for the store, and charges nothing. An open transaction is kept in the save, and struck out in the frame of its grant:
/// the two are committed together, so a purchase is granted exactly once wherever the game is killed.
/// </summary>
public sealed class PracticeStore : IStoreService, IStoreExtensions
{
    /// <summary>The key of the number of sales so far.</summary>
    public const string CountKey = "PRACTICE_STORE_COUNT";

    const string OpenPrefix = "PRACTICE_STORE_OPEN_";
    const string ExpiryPrefix = "PRACTICE_STORE_EXPIRY_";
    const string Cancelled = "UserCancelled";
    const int SubscriptionDays = 7;

    readonly OrderedDictionary<string, StoreProduct> products = [];
    IStoreListener listener = null!;

    public IEnumerable<SubscriptionState> Subscriptions =>
        products.Values.Where(product => product.IsSubscription).Select(StateOf).OfType<SubscriptionState>();

    public string LastErrorCode => Cancelled;

    public string? LastFailureMessage => null;

    public void Initialize(IStoreListener listener, IEnumerable<StoreProduct> catalogue)
    {
        this.listener = listener;
        foreach (var product in catalogue)
        {
            // A price of 4.99 becomes $4.99 whatever the system's culture. A later product with
            // the same id replaces the earlier one.
            products[product.Id] = product with { PriceText = FormattableString.Invariant($"${product.Price:N2}"), CurrencyCode = "USD" };
        }

        GameHost.Current.Post(() =>
        {
            listener.OnInitialized(this, this);
            // The keys are copied to a list first, because Deliver deletes from Prefs while they
            // are gone through. The listener has been initialised by then, so it can take the
            // purchases.
            Prefs.Keys.Where(key => key.StartsWith(OpenPrefix, StringComparison.Ordinal)).ToList().ForEach(Deliver);
        });
    }

    /// <summary>No purchase here ever waits for approval.</summary>
    public void RegisterDeferredListener(Action<StoreProduct> listener)
    {
    }

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public void Purchase(StoreProduct product)
    {
        var sheet = Sheet.Open("StoreSheet");
        // Must be set before the Cancel button is made, which takes the delegate as it is at that
        // moment.
        sheet.OnBack = () => GameHost.Current.Post(() => listener.OnPurchaseFailed(product, Cancelled));
        sheet.Add(
            SheetParts.Icon("shop"),
            SheetParts.Title(SheetTexts.Of("TXT_NO_800001")),
            SheetParts.Title($"{SheetTexts.Of(product.TitleId)}  {product.PriceText}"),
            SheetParts.Paragraph(SheetTexts.Of("TXT_NO_800002")),
            SheetParts.Row(
                sheet.Button("Cancel", SheetTone.Quiet, SheetTexts.Cancel, sheet.OnBack),
                sheet.Button("Buy", SheetTone.Go, SheetTexts.Of("TXT_NO_290008"), () => Sell(product))));
    }

    /// <summary>
    /// A missing or unreadable expiry gives null, which Subscriptions drops. The moment of expiry
    /// itself already counts as expired.
    /// </summary>
    static SubscriptionState? StateOf(StoreProduct product) =>
        DateTime.TryParse(
            Prefs.GetString(ExpiryPrefix + product.Id), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var expiry)
            ? new SubscriptionState(product, expiry, Clock.UtcNow >= expiry)
            : null;

    void Sell(StoreProduct product)
    {
        int number = Prefs.GetInt(CountKey) + 1;
        // The sale number keeps two sales within one tick apart.
        string key = $"{OpenPrefix}{Clock.UtcNow.Ticks}-{number}";
        Prefs.SetInt(CountKey, number);
        Prefs.SetString(key, product.Id);
        if (product.IsSubscription)
        {
            // Counts seven days from now, so buying again early replaces the remaining time rather
            // than adding to it.
            Prefs.SetString(ExpiryPrefix + product.Id, $"{Clock.UtcNow.AddDays(SubscriptionDays):O}");
        }

        GameHost.Current.Post(() => Deliver(key));
    }

    void Deliver(string key)
    {
        // The transaction id is the key without its prefix, so a repeated delivery carries the
        // same id. If the product is no longer in the catalogue or the listener returns false, the
        // key stays.
        if (Find(Prefs.GetString(key)) is { } product
            && listener.ProcessPurchase(product with { TransactionId = key[OpenPrefix.Length..] }))
        {
            Prefs.Delete(key);
        }
    }
}
