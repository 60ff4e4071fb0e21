/*
 * Builds a controller for each offer type and lets the heaviest one show. Init loads the tables,
 * takes up an offer still on record and registers for the gift box push; after that IsValidPush
 * says whether the heaviest type may show, and DoAction starts its offer and opens the dialog.
 * m_curCtrl holds the controller of the running offer for the lobby icon; the model sets it at the
 * start and the controller clears it at the end.
 */
namespace Varnell.Shops;

/// <summary>While the dynamic gifts are off, greets the player with a timed offer of the type that play has given most weight.</summary>
public sealed class GiftPushHelper : IBasePush
{
    Dictionary<int, GiftPushCtrl> m_dicAllGifts = [];
    List<GiftPushCtrl> m_listAllGifts = [];
    GiftPushCtrl? m_curCtrl;

    public static void AnnounceChange() => UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_GIFT_PUSH);

    public void Init()
    {
        LoadConfig();
        PushManager.instance.RegEvent(PushActionID.GiftBox, this);
    }

    public void LoadConfig()
    {
        LoadGiftCtrl(Configs.GiftPush.Values.ToLookup(row => row.PType), Configs.GiftLevel.Values.ToLookup(row => row.PType));
        CheckGiftPush();
    }

    public void LoadGiftCtrl(ILookup<int, TGiftPush> dicPush, ILookup<int, TGiftLevel> dicLevel)
    {
        // Types come from the level table: one with levels but no push rows gets an empty
        // behaviour list, and one with push rows only gets no controller.
        m_listAllGifts = [.. dicLevel.Select(levels => new GiftPushCtrl(levels.Key, [.. dicPush[levels.Key]], [.. levels]))];
        m_dicAllGifts = m_listAllGifts.ToDictionary(gift => gift.cModel.intType);
    }

    public void CheckGiftPush()
    {
        var record = Game.mGiftPush;
        // Without a stamp above 0 and a type that has a controller there is nothing to resume, so
        // the stored type is reset.
        m_curCtrl = record.GetPushStamp() > 0 ? m_dicAllGifts.GetValueOrDefault(record.intCurGiftType) : null;
        if (m_curCtrl is null)
        {
            record.ResetCurType();
        }
        else
        {
            m_curCtrl.CheckTimeOut();
        }
    }

    public bool IsValidPush()
    {
        if (DynamicGiftHelper.IsSwitchedOn)
        {
            return false;
        }

        Sort();
        // Only the heaviest type is asked; if it refuses, no lighter one gets a turn.
        return !GameServicesHelper.IsCNChanel() && m_listAllGifts is [var heaviest, ..] && heaviest.cModel.TrigShowGift();
    }

    public void DoAction()
    {
        Sort();
        if (m_listAllGifts is not [var heaviest, ..])
        {
            PushManager.instance.EndSinglePush(PushActionID.GiftBox);
            return;
        }

        // The push stamp has to be saved first, because the shelf entry and the timed close take
        // their end from it.
        heaviest.cModel.SavePushData();
        heaviest.ShowGiftUI();
        AnnounceChange();
    }

    /// <summary>Heaviest first. A type that has reached its limit stays out until the next start.</summary>
    public void Sort() =>
        m_listAllGifts = [.. m_listAllGifts.Where(gift => !gift.cModel.IsOverLimit()).OrderByDescending(gift => gift.intCurWeight)];

    /// <summary>The type whose offer is running.</summary>
    public GiftPushCtrl? GetCurGiftPush() => m_curCtrl;

    public void SetCurGiftPush(GiftPushCtrl? ctrl) => m_curCtrl = ctrl;
}
