/*
 * Runs one timed sequence from OnStart: it writes the count, pops the panel up, shrinks it and
 * closes the dialog after 2.3 seconds in all. LevelWinningStreakFlow reports success from the
 * closed handler, so a level start that uses it waits until Present reaches Close.
 * ShowArriveEffect stands apart from the sequence and turns one given tile into a butterfly.
 */
namespace Varnell.Events;

/// <summary>Announces, at the start of a level, the butterfly tiles that the streak has earned.</summary>
public sealed class LevelWinningStreak : QZDialog
{
    const string PopUp = "A_Pop_Up";
    const string PopDown = "A_Pop_Down";
    const string ArriveEffect = "E_Tile_Refresh";
    const float UpSeconds = 1;
    const float DownSeconds = 0.8f;
    const float ArriveSeconds = 0.5f;
    const float ChangeDelay = 0.3f;

    public Animator m_animator = null!;
    public Label m_txtCount = null!;

    /// <summary>
    /// One win gives two triples, two wins give three and three wins give four; zero or less gives
    /// none. WinningStreakDialog labels its boxes with the same formula, so both change together.
    /// </summary>
    public static int ButterfliesFor(int wins) => wins <= 0 ? 0 : (wins + 1) * TrayRule.Triple;

    public int GetBuffterflyCount() => ButterfliesFor(WinningStreakModel.Current?.GetLimitWinCount() ?? 0);

    public void ShowArriveEffect(TileCollider tile)
    {
        EffectManager.instance.ShowEffect(ArriveEffect, ArriveSeconds, tile.Node.WorldPosition)?.Sorting = tile.Node.Sorting;
        // The type changes 0.3 seconds into the 0.5-second effect, so the flash covers the swap.
        Tweens.After(ChangeDelay, () => tile.SetType((int)ESpecialTileID.Butterfly), tile.Node);
    }

    protected override void OnAwake() => isDisableSpace = true;

    protected override void OnStart() => StartRoutine(Present());

    IEnumerator<Wait> Present()
    {
        m_txtCount.Text = $"x{GetBuffterflyCount()}";
        m_animator.Play(PopUp);
        yield return Wait.Seconds(UpSeconds);
        m_animator.Play(PopDown);
        m_mask.Require<Image>().IsEnabled = false;
        yield return Wait.Seconds(DownSeconds + ArriveSeconds);
        Close(DialogAniType.Empty);
    }

    [Template("LevelWinningStreak")]
    static Node Build() => Kit.Overlay<LevelWinningStreak>(dialog => Kit.Stack(600, 500, Kit.Stack(600, 500,
            Kit.Rays(),
            Kit.Picture(WinningStreakTip.Butterfly, 260),
            Kit.Title(EventTexts.WinningStreak).At(0, 210),
            dialog.m_txtCount = Kit.Title().At(0, -180))
        .With(dialog.m_animator = new Animator(
            new Motion(PopUp).Scale("", (0, 0), (0.4f, 1, Ease.OutBack)),
            new Motion(PopDown).Scale("", (0, 1), (0.4f, 0, Ease.InBack))))));

    [Template(ArriveEffect, Templates.EffectPackage)]
    static Node BuildArrival() => Effect.Of(Effect.Flash(220, Palette.Sunlight), Effect.Spray(ParticleStyle.Burst, "spark"));
}
