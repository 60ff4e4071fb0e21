/*
 * Provides the four cheers as templates in the effect package. BattleCombo finds one by the Txt of
 * the tier it has just reached, so the names here must equal those in the table.
 */
namespace Varnell.Battles;

/// <summary>The words that cheer a new combo level; the table "Combo" names them.</summary>
static class ComboCheers
{
    [Template(BattleConst.COMBO_GOOD, Templates.EffectPackage)]
    static Node BuildGood() => Cheer("TXT_NO_400040", Tone.Quiet);

    [Template(BattleConst.COMBO_GREAT, Templates.EffectPackage)]
    static Node BuildGreat() => Cheer("TXT_NO_400041", Tone.Go);

    [Template(BattleConst.COMBO_EXCELLENT, Templates.EffectPackage)]
    static Node BuildExcellent() => Cheer("TXT_NO_400042", Tone.Gold);

    [Template(BattleConst.COMBO_AMAZING, Templates.EffectPackage)]
    static Node BuildAmazing() => Cheer("TXT_NO_400043", Tone.Rare);

    /// <summary>
    /// Pops up within 0.3 seconds, starts to fade at 0.9 and is gone at 1.2, when BattleCombo parks
    /// it.
    /// </summary>
    static Node Cheer(string textId, Tone tone) => Effect.Of(
        Effect.Playing(
            new Motion("Cheer").Scale("", (0, 0.2f), (0.3f, 1, Ease.OutBack)).Fade("", (0.9f, 1), (1.2f, 0)),
            Kit.Title(textId).Font(72).OnColor(tone).At(0, -130).Turned(4)),
        Effect.Spray(ParticleStyle.Burst with { Area = new Vector2(240, 30) }, "star", "spark").At(0, -130)).Sorted(BattleOrder.Effects);
}
