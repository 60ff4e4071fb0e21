namespace Varnell.Battles;

public sealed partial class TilePlayer
{
    public const float PanelHeight = 190;

    const float SlotPitch = 80;
    const float HeadX = 310;

    /// <summary>
    /// A side whose panel lies at a distance from the screen's bottom (the player) or top (the robot). Its own node fills the
    /// screen, so that what is shown at its origin is shown over the board.
    /// </summary>
    public static TilePlayer Create(bool isMe, float margin, ExpressionDy bubble) => Kit.Page<TilePlayer>(side =>
    {
        var inward = isMe ? 1 : -1;
        side.isMe = isMe;
        side.bombBoard = side.toBoard = BuildTray();
        var panel = Kit.Shade(756, PanelHeight,
            side.toBoard.At(64 * inward, -30),
            side.mhead = BattleParts.Head(isMe, 124).At(-HeadX * inward, -26),
            side.mTextPlayerName = BattleParts.NameText(230).Aligned(isMe ? TextAlign.Left : TextAlign.Right).At(-243 * inward, 62),
            side.gauge = ComboGauge.Create(260).At(40 * inward, 61),
            BattleParts.ScoreText(isMe, out side.scoreText, out side.aniScoreGlow).At(290 * inward, 61),
            side.BuildComboSign().At(270 * inward, 135 * inward),
            bubble.At(-(HeadX - 6) * inward, isMe ? 24 : -84));
        return
        [
            panel.Named("Panel").Pinned(isMe ? Anchor.Bottom : Anchor.Top, 0, margin * inward),
            side.mObjCollect = Kit.Layer("Clears").Sorted(BattleOrder.Effects),
            side.battleEffect = BattleEffect.Create(side.mhead),
        ];
    }).Named(isMe ? "Player" : "Robot");

    /// <summary>Points this side's ink at the other's head.</summary>
    public void AimAt(TilePlayer rival)
    {
        mImgPlayerMask = rival.mhead;
        battleEffect.inkOnHeadEffect = TileEffects.Splash().Inactive();
        mImgPlayerMask.Holding(battleEffect.inkOnHeadEffect);
    }

    static Node BuildTray()
    {
        const int Slots = ClearItems<BattleTileCollider>.CONST_MAXCOUNT;

        // A tile's position is the middle of its top, which lies a little above the middle of its hollow.
        var slots = Enumerable.Range(1, Slots)
            .Select(slot => Kit.Stack(0, 0, Kit.Slot(76, 84).At(0, -4)).Named($"pos{slot}").At((slot - (Slots + 1) / 2f) * SlotPitch, 8));
        return Kit.Tray(Slots * SlotPitch + 52, 128, slots);
    }

    Node BuildComboSign()
    {
        mComboSignAni = new Animator(new Motion(SignMotion)
            .Scale("", (0, 0.3f), (0.25f, 1, Ease.OutBack))
            .Fade("", (0.75f, 1), (SignSeconds, 0)));
        return Kit.Row(0, Kit.Picture(BattleArt.Flame, 84), mComboSignNum = Kit.Digits(times: true))
            .Named("ComboSign").Scaled(0.8f).With(mComboSignAni).Sorted(BattleOrder.Effects).Inactive();
    }
}
