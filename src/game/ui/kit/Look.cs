/*
 * Pairs the tone of a dialog's frame with that of its ribbon, one pair to a theme. Each read
 * builds a new record, but equal pairs compare equal. No pair uses Tone.Off, which has no panel or
 * ribbon.
 */
namespace Varnell.Ui;

/// <summary>The colours of a dialog's frame and ribbon.</summary>
public sealed record Look(Tone Frame, Tone Ribbon)
{
    public static Look Sunny => new(Tone.Gold, Tone.Alert);
    public static Look Calm => new(Tone.Gold, Tone.Quiet);
    public static Look Royal => new(Tone.Gold, Tone.Rare);
    public static Look Battle => new(Tone.Quiet, Tone.Alert);
    public static Look Halloween => new(Tone.Rare, Tone.Gold);
    public static Look Christmas => new(Tone.Go, Tone.Alert);
    public static Look NewYear => new(Tone.Alert, Tone.Gold);
    public static Look Spring => new(Tone.Go, Tone.Rose);
    public static Look Roses => new(Tone.Rose, Tone.Alert);
}
