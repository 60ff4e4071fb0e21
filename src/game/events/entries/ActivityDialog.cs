/*
 * Lists the unlocked events as scrolling entries, highest Sort first. Build creates the list and
 * its entry template, and RefreshView, run on waking, makes the list of names that the entries
 * look themselves up in by index.
 */
namespace Varnell.Events;

/// <summary>The list of the events that are always open.</summary>
public sealed class ActivityDialog : QZDialog
{
    public ListView m_cActivityView = null!;
    public ActivityItem m_cActivityItem = null!;

    List<string> m_listActivitys = [];

    public void RefreshView()
    {
        var events = ActivityManager.instance;
        // Each unlocked name must have a current configuration, or reading Sort throws. Events
        // with equal Sort keep the manager's order.
        m_listActivitys = [.. events.GetUnlockActivitys().OrderByDescending(name => events.GetNowActivityConfig(name)!.Sort)];
        m_cActivityView.onItemLoaded = entry => ((ActivityItem)entry).LoadData(m_listActivitys.ElementAtOrDefault(entry.Index) ?? "");
        m_cActivityView.Create(m_listActivitys.Count, m_cActivityItem);
    }

    protected override void OnAwake()
    {
        OnClickAndroidBack = OnClickCloseWnd;
        RefreshView();
    }

    [Template("ActivityDialog")]
    static Node Build() => Kit.Dialog<ActivityDialog>("TXT_NO_700041", dialog =>
        dialog.m_cActivityView = Kit.List(Kit.InnerWidth, 2 * EventKit.HeaderHeight + 24, dialog.m_cActivityItem = ActivityItem.Create()),
        hero: "calendar", look: Look.Calm);
}
