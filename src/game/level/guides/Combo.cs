/*
 * Shows the count of a combo in a look that depends on its tier, then hides its node. Play
 * activates the node and calls SetNum, which picks the look and starts the pop animation. The
 * animation's closing event comes back through OnAnimationEvent, which deactivates the node until
 * the next Play.
 */
namespace Varnell.Levels;

/// <summary>A counter for clears in quick succession, in three ever louder looks. It hides itself after its animation.</summary>
public sealed class Combo : Component
{
    public const string TemplateName = "Combo";

    const string Pop = "eff_combo";
    const string EndEvent = "Complate";
    const int CombosPerTier = 5;

    /// <summary>The lettering of each tier.</summary>
    public Tone[] m_fonts = [Tone.Go, Tone.Gold, Tone.Alert];

    public Sprite?[] m_comboxs = [];
    public int m_number = 1;
    public Animator m_combo_ui = null!;
    public Image m_img_combo = null!;
    public Label m_txt_x = null!;
    public Label m_txt_number = null!;
    public Node m_effect_01 = null!;
    public Node m_effect_02 = null!;
    public Node m_effect_03 = null!;

    public void Play(int num)
    {
        Node.SetActive(true);
        SetNum(num);
    }

    /// <summary>
    /// Does not activate the node, so a hidden counter has to be shown through Play.
    /// </summary>
    public void SetNum(int num)
    {
        m_number = num;
        var count = Math.Abs(num);
        // Counts 0 to 4 give tier 0, 5 to 9 tier 1, and from 10 on the last tier; a count of 23
        // would give 4 but is capped at 2.
        var tier = Math.Min(count / CombosPerTier, m_fonts.Length - 1);
        m_img_combo.Sprite = m_comboxs[tier];
        m_txt_x.OnColor(m_fonts[tier]);
        m_txt_number.OnColor(m_fonts[tier]).Text = count.ToString();
        m_effect_01.SetActive(tier == 0);
        m_effect_02.SetActive(tier == 1);
        m_effect_03.SetActive(tier == 2);
        m_combo_ui.Play(Pop);
    }

    void OnAnimationEvent(string name)
    {
        if (name == EndEvent)
        {
            Node.SetActive(false);
        }
    }

    [Template(TemplateName)]
    static Node Build() => Kit.View<Combo>(combo =>
    {
        // One sprite for each tone, in the same order, because SetNum indexes both arrays by tier.
        // They must exist before the picture below takes the first.
        combo.m_comboxs = [.. combo.m_fonts.Select(tone => Art.Piece("round", tone))];
        // Grows to full size in 0.25 seconds, holds until 1 and shrinks to nothing at 1.2, when
        // the event hides the node.
        combo.m_combo_ui =
            new Animator(new Motion(Pop).Scale("", (0, 0), (0.25f, 1, Ease.OutBack), (1, 1), (1.2f, 0)).Event(1.2f, EndEvent));
        combo.m_combo_ui.EventRaised.Bind(combo.OnAnimationEvent);
        return Kit.Stack(300, 140, Kit.Stack(300, 140,
            combo.m_effect_01 = Kit.Glow(300),
            combo.m_effect_02 = Kit.Sparkles(300, 160),
            combo.m_effect_03 = Kit.Rays(420),
            (combo.m_img_combo = Kit.Picture(combo.m_comboxs[0], 110, 110)).At(-90, 0).Holding(Kit.Glyph(Symbol.Star, 64).At(0, 5)),
            (combo.m_txt_x = Kit.Number("x", 44).Font(52)).At(-6, -6),
            (combo.m_txt_number = Kit.Number("1", 120).Font(84).Aligned(TextAlign.Left)).At(80, 0)).With(combo.m_combo_ui));
    });
}
