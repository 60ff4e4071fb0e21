/*
 * Pictures a triple of equal tiles turning into gold, taking the number of tiles from the tray's
 * rule. FastTileGame starts play from this dialog's closed handler, so the button and the back key
 * both lead into the game.
 */
namespace Varnell.Events;

/// <summary>Explains the fast mode before a player's first game.</summary>
public sealed class FastTips : QZDialog
{
    public void OnClickOK() => Close(DialogAniType.Normal);

    protected override void OnAwake() => OnClickAndroidBack = OnClickOK;

    [Template("FastTips")]
    static Node Build() => Kit.Dialog<FastTips>(EventTexts.FastMode, dialog => Kit.Column(
        Kit.Well(Kit.Row(6,
        [
            .. Enumerable.Range(0, TrayRule.Triple).Select(_ => Kit.Tile(Kit.Picture(FastTileCollider.FaceOf(1), 80, 80), 96).Node),
            Kit.Glyph(Symbol.Next).Tinted(Palette.FadedInk),
            Kit.Picture("gold"),
        ])),
        Kit.Paragraph("TXT_NO_700049"),
        Kit.Button(Tone.Go, Texts.Play, dialog.OnClickOK)), hero: "stopwatch", look: Look.Calm);
}
