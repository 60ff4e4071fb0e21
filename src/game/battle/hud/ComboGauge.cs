/*
 * Draws what BattleCombo tells it and decides nothing about levels or energy itself. ShowFill sets
 * the bar's length on each step, and ShowLevel changes the number, the colour and, above level 1,
 * plays a surge.
 */
namespace Varnell.Battles;

/// <summary>Shows a combo: a bar whose colour heats up with the level, and the level beside it.</summary>
public sealed class ComboGauge : Component
{
    const string Surge = "combo_tiao_effect_2";

    public Image mImgComboBar = null!;
    public Label mTextComboBar = null!;
    public Animator mAniComboBar = null!;

    /// <summary>One for each level; higher levels keep the last.</summary>
    public Sprite?[] mSpComboBars = [];

    public static ComboGauge Create(float width) => Kit.View<ComboGauge>(gauge =>
    {
        // The index is the level less one, so level 4 is the first in gold and level 10 has the
        // last tone.
        Tone[] heat = [Tone.Quiet, Tone.Go, Tone.Go, Tone.Gold, Tone.Gold, Tone.Gold, Tone.Alert, Tone.Alert, Tone.Alert, Tone.Rare];
        gauge.mSpComboBars = [.. heat.Select(tone => Art.Piece("bar", tone))];
        var level = Kit.Picture(BattleArt.Flame, 52).Named("Level").At(Anchor.Left, 4, 6)
            .Holding(gauge.mTextComboBar = Kit.Number("1", 52).Font(24).OnColor(Tone.Alert).At(0, -8));
        return Kit.Bar(width, gauge.mImgComboBar = Kit.Fill(Tone.Quiet), height: 28, onScene: true).Named("Gauge").Holding(level)
            .With(gauge.mAniComboBar = new Animator(new Motion(Surge).Scale("Level", (0, 1), (0.1f, 1.5f), (0.35f, 1))));
    });

    public void ShowFill(float share) => mImgComboBar.FillAmount = share;

    public void ShowLevel(int level)
    {
        mTextComboBar.Text = $"{level}";
        // Past the end of the list, or where a sprite is missing, the bar keeps the one it has.
        mImgComboBar.Sprite = mSpComboBars.ElementAtOrDefault(level - 1) ?? mImgComboBar.Sprite;
        // Level 1 is shown at the start and after a fall, so it gets no surge.
        if (level != 1)
        {
            mAniComboBar.Play(Surge);
        }
    }
}
