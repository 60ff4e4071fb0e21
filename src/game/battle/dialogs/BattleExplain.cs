/*
 * Shows four fixed rules, each an icon beside a text, in a dialog that the OK button and the
 * Android back key close in the same way.
 */
namespace Varnell.Battles;

/// <summary>Explains battles, tickets and the season.</summary>
public sealed class BattleExplain : QZDialog
{
    protected override void OnStart() => OnClickAndroidBack = OnClickCloseWnd;

    [Template(nameof(BattleExplain))]
    static Node Build() => Kit.Dialog<BattleExplain>("TXT_NO_400020", dialog => Kit.Column(14,
        Rule("clock", "TXT_NO_400021"),
        Rule(BattleArt.Flame, "TXT_NO_400022"),
        Rule("ticket", "TXT_NO_400023"),
        Rule("rank", "TXT_NO_400024"),
        Kit.Button(Tone.Go, Texts.Ok, dialog.OnClickCloseWnd).Named("OK")), hero: "swords", Look.Battle);

    /// <summary>
    /// The text is held to a width of 414 and aligned left, so the rules line up under one another.
    /// </summary>
    static Node Rule(string icon, string textId) =>
        Kit.Well(Kit.Row(18, Kit.Picture(icon, 80), Kit.Paragraph(textId, 414).Font(26).Aligned(TextAlign.Left)))
            .Padded(new Padding(24, 14, 24, 16));
}
