/*
 * Carries one type of timed offer from its showing to its end. ShowGiftUI puts the pack on the
 * shelf, sets a timed close and opens the dialog; CheckTimeOut does the first two for an offer
 * taken up at the start, or ends it if no time is left. Expiry and purchase both finish in
 * EndGiftPush, which clears the shelf and updates the stored record. The shop id and the end stamp
 * follow the model's current level, so that level has to stay put while an offer runs.
 */
namespace Varnell.Shops;

/// <summary>Runs the offers of one type: their dialog, their place on the shop's shelf and their end.</summary>
public sealed class GiftPushCtrl
{
    public readonly GiftPushModel cModel;

    ClockEvent? m_cClockEvent;
    bool m_bInTimeShop;

    public GiftPushCtrl(int intType, List<TGiftPush> listPush, List<TGiftLevel> listLevel)
    {
        cModel = new GiftPushModel(intType, listPush, listLevel, this);
        UIEventManager.instance.AddEvent(UIEventID.DO_BEHAVIOUR, OnDoBehaviour);
        UIEventManager.instance.AddEvent(UIEventID.IAP_COMPLATE, OnPurchaseSucess);
    }

    public int intCurWeight => cModel.cData.intCurWeight;

    string ShopId => $"{cModel.GetConfig().ShopID}";

    /// <summary>The seconds that the offer still runs.</summary>
    public int GetLastTime() => ClockManager.GetStampSub(cModel.EndStamp, ClockManager.GetTimeStamp());

    public void ShowGiftUI()
    {
        if (!DynamicGiftHelper.IsSwitchedOn)
        {
            InsertTimeShop();
            SetCloseAction();
            JumpManager.instance.ShowDialog(cModel.GetConfig().Prefab, DialogAniType.Normal);
        }
    }

    /// <summary>Takes up an offer that was running when the game last stopped.</summary>
    public void CheckTimeOut()
    {
        if (GetLastTime() == 0)
        {
            CloseGiftPush(ShopId);
            return;
        }

        SetCloseAction();
        InsertTimeShop();
    }

    public void InsertTimeShop()
    {
        // The flag keeps the pack from being inserted again when the icon reopens the dialog of a
        // running offer.
        if (!m_bInTimeShop)
        {
            m_bInTimeShop = true;
            ShopManager.instance.TimeShop.Insert(ShopId, cModel.EndStamp);
        }
    }

    public void RemoveTimeShop(string shopId)
    {
        m_bInTimeShop = false;
        ShopManager.instance.TimeShop.Remove(shopId);
    }

    /// <summary>Replaces any earlier timed close, which would otherwise outlive this offer and end a later one.</summary>
    public void SetCloseAction()
    {
        // The id is fixed now, because ShopId follows the current level and could name another
        // pack by the time the clock fires.
        string shopId = ShopId;
        ClockManager.instance.RemoveClockEvent(m_cClockEvent);
        m_cClockEvent = ClockManager.instance.RegClockAction(() => CloseGiftPush(shopId), cModel.EndStamp, 0);
        GiftPushHelper.AnnounceChange();
    }

    public void CloseGiftPush(string shopId) => EndGiftPush(false, shopId);

    public void EndGiftPush(bool purchased, string shopId)
    {
        RemoveTimeShop(shopId);
        PushManager.instance.cGiftPush.SetCurGiftPush(null);
        cModel.cPushData.ResetCurType();
        // A purchase starts the cool-down now, an expired offer at its end stamp, even if that
        // passed while the game was closed. EndStamp is read before ClearData, since it comes from
        // the same record.
        cModel.cPushData.SaveClosePushStamp(purchased ? ClockManager.GetTimeStamp() : cModel.EndStamp);
        if (purchased || cModel.IsAllShowFinish())
        {
            cModel.cData.Reset();
            cModel.cPushData.ClearData();
        }

        GiftPushHelper.AnnounceChange();
    }

    void OnDoBehaviour(object? id) => cModel.TrigBehaviour((int)id!);

    void OnPurchaseSucess(object? shopId)
    {
        if (ShopId.Equals(shopId))
        {
            // Without this the timed close would run EndGiftPush a second time for an offer
            // already sold.
            ClockManager.instance.RemoveClockEvent(m_cClockEvent);
            EndGiftPush(true, ShopId);
        }
    }
}
