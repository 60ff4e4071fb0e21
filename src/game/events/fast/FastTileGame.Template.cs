/*
 * Builds the fast mode's page and hands its widgets to the game. The QZDialog sits on the root
 * node, where the game's Dialog property looks for it. The stopwatch starts at 560, the bar's full
 * width, and ShowTimeLeft moves it left as time runs out.
 */
namespace Varnell.Events;

public sealed partial class FastTileGame
{
    const float SlotPitch = 98;

    // The view has no veil: the board lies in the world, between the page's background and the widgets.
    [Template("FastTileGame")]
    static Node Build() => Kit.View<FastTileGame>(game =>
    {
        var dialog = new QZDialog { bIsFullScreen = true, isDisableSpace = true };
        // Slots run from pos1 at x = (0 - 3) * 98 = -294 to pos7 at 294. MoveToBoard finds them by
        // these names, so both must change together.
        var slots = Enumerable.Range(0, CONST_MAXCOUNT)
            .Select(slot => Kit.Slot(92, 102).Named($"pos{slot + 1}").At((slot - 3) * SlotPitch, 6).Node);
        dialog.m_content = Kit.Layer("Content",
            Kit.Button(Tone.Quiet, Symbol.Back, game.OnClickBack, 88).At(Anchor.TopLeft, 70, -76),
            Kit.Title(EventTexts.FastMode, 380).At(Anchor.Top, -14, -70),
            Kit.Counter(Kit.Picture("gold"), game.mUiGoldValue = Kit.Number("0"), width: 140).At(Anchor.TopRight, -92, -72),
            Kit.Bar(560, game.mTimeProgress = Kit.Fill(Tone.Gold, 1), height: 40, onScene: true).At(Anchor.Top, 0, -176)
                .Holding(game.mTimeProgressBar = Kit.Picture("stopwatch", 76).At(Anchor.Left, 560, 0)),
            game.mToBoard = Kit.Tray(736, 156, slots).At(Anchor.Bottom, 0, 220));
        return Kit.Layer(nameof(FastTileGame), dialog.m_content).With(dialog);
    });
}
