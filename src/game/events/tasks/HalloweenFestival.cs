/*
 * Binds the shared festival dialog to the Halloween activity: Build assembles the template from
 * its texts, look and pictures, and OnAwake sets the activity's name after the base's own waking.
 */
namespace Varnell.Events;

/// <summary>The dialog of the Halloween festival.</summary>
public sealed class HalloweenFestival : FestivalDialog
{
    protected override void OnAwake()
    {
        base.OnAwake();
        SetActivityName(ActivityName.Halloween);
    }

    [Template("HalloweenFestival")]
    static Node Build() => Build<HalloweenFestival>(EventTexts.Halloween, Look.Halloween, EventKit.Header("Halloween_banner",
        EventKit.Figure(EventKit.Pumpkin, 140, -186, -24),
        EventKit.Figure("candy", 70, -84, -40, 2.4f)));
}
