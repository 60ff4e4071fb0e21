/*
 * Registers itself on construction both as a lobby pop-up and for the new-day event. IsValidPush
 * decides whether the box may be offered, DoAction records the showing and opens the system, and
 * OnRefresh resets the record each new day.
 */
namespace Varnell.Meta;

/// <summary>Offers the daily box among the lobby's pop-ups, once a day.</summary>
public sealed class BoxDailytHelper : IBasePush
{
    public BoxDailytHelper()
    {
        PushManager.instance.RegEvent(PushActionID.DailyBox, this);
        ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, OnRefresh);
    }

    public bool IsValidPush() => !UserLayeringManager.instance.PublishHelper.EnableBoxOutput
        && UnlockManager.instance.IsUnlock(UnlockID.DAILY_REWARDS)
        && Player.GetDailyBoxStatu();

    public void DoAction()
    {
        Player.ShowDailyBox();
        JumpManager.instance.JumpSystemByID(JumpSystem.DAILY_REWARDS);
    }

    public void OnRefresh(object? payload) => Player.ResetDailyBox();
}
