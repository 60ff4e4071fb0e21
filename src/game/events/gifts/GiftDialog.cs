/*
 * Sells a gift event's packs and reacts once a purchase completes. Opening finds the model by
 * EventName and hands its packs to ShowPacks; Buy only starts the store purchase. Completion comes
 * back as a UI event carrying the shop id, which is matched to a pack, passed to OnBought and
 * shown as rewards before the dialog closes.
 */
namespace Varnell.Events;

/// <summary>A dialog that sells the packs of a gift event. The store grants what is bought; the dialog only shows it.</summary>
public abstract class GiftDialog : EventDialog
{
    protected GiftModel? model;

    protected abstract string EventName { get; }

    protected override bool HasEnded => IsOver(model);

    protected abstract void ShowPacks(List<GiftItem> packs);

    protected abstract void OnBought(GiftItem pack);

    protected void Buy(GiftItem? pack)
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        if (!IsAniPlaying && pack is not null && Configs.Shop.TryGetValue(pack.ID, out var row))
        {
            Store.getInstance().InitiatePurchase(row.StoreID, row.ID, row.ShopPrice);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        model = ActivityManager.instance.GetActivityModel(EventName) as GiftModel;
        model?.TrackIn();
        ShowPacks(model?.FetchGifts() ?? []);
        AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);
    }

    void OnPurchaseCompleted(object? shopId)
    {
        // An id that matches none of this event's packs leaves the dialog open and untouched.
        if (model?.FetchGifts().Find(offered => offered.ID.Equals(shopId)) is { } pack)
        {
            OnBought(pack);
            ItemManager.instance.OnlyShowReward(model.FetchRewards(pack));
            Close(DialogAniType.Empty);
        }
    }
}
