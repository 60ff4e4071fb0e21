/*
 * Supplies the animal festival's name and banner, and leaves the task list, the timers and the
 * events to FestivalDialog.
 */
namespace Varnell.Events;

/// <summary>The dialog of the animal festival.</summary>
public sealed class AnimalFestival : FestivalDialog
{
    const string Animals = "textures_static/tiles_10036";

    protected override void OnAwake()
    {
        base.OnAwake();
        // The base class looks up the model by this name in OnStart, so it must be set before
        // then.
        SetActivityName(ActivityName.AnimalFestival);
    }

    [Template("AnimalFestival")]
    static Node Build() => Build<AnimalFestival>(EventTexts.AnimalFestival, new Look(Tone.Wood, Tone.Go), EventKit.Header(
        "AnimalFestival_banner",
        EventKit.Figure($"{Animals}/02_fox", 112, -196, -26),
        EventKit.Figure($"{Animals}/06_lion", 124, -66, -6, 2.7f),
        EventKit.Figure($"{Animals}/21_panda", 124, 66, -6, 3.6f),
        EventKit.Figure($"{Animals}/16_elephant", 112, 196, -26, 2.9f)));
}
