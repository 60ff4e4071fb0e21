/*
 * Shows the lobby icon's news dot only while its model is an AnimalModel and the animal activity
 * has a dot; a gift purchase or a completed in-app purchase triggers OnRefreshStatu.
 */
namespace Varnell.Events;

/// <summary>The lobby icon of a task festival or of a festival's gift.</summary>
public sealed class FestivalIcon : DottedActivityIcon
{
    protected override bool HasNews => m_cModel is AnimalModel && ActivityManager.HasDot(ActivityManager.DOTEVENT.ACTIVITY_ANIMAL);

    protected override void OnInitEvent()
    {
        base.OnInitEvent();
        ActivityEventManager.instance.AddEvent(ActivityEventID.GIFT_PURCHASED, OnRefreshStatu);
        AddUIEvent(UIEventID.IAP_COMPLATE, OnRefreshStatu);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ActivityEventManager.instance.RemoveEvent(ActivityEventID.GIFT_PURCHASED, OnRefreshStatu);
    }
}
