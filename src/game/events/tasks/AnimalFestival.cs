namespace Varnell.Events;

/// <summary>The dialog of the animal festival.</summary>
public sealed class AnimalFestival : FestivalDialog
{
    protected override void OnAwake()
    {
        base.OnAwake();
        SetActivityName(ActivityName.AnimalFestival);
    }

    [Template("AnimalFestival")]
    static Node Build() => Build<AnimalFestival>(EventTexts.AnimalFestival, new Look(Tone.Wood, Tone.Go), () => EventKit.Header("AnimalFestival_banner",
        EventKit.Figure("@A1", 112, -196, -26),
        EventKit.Figure("@A2", 124, -66, -6, 2.7f),
        EventKit.Figure("@A3", 124, 66, -6, 3.6f),
        EventKit.Figure("@A4", 112, 196, -26, 2.9f)));
}
