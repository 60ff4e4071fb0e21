/*
 * Shows one side and works directly on the GamePlayerInfo that Init receives. The points live in
 * that record and not in the label, so AddScore changes the record and then redraws, and BattleUI
 * hands the same record to the result. Init has to come first, since PlayInfo is null until then.
 */
namespace Varnell.Battles;

/// <summary>One side in the HUD: head, name, score and emoji bubble.</summary>
public sealed class BattlePlayerUI : Component
{
    const float Width = 270;

    public PlayerHead playerHead = null!;
    public Label textName = null!;
    public Label textScore = null!;
    public Animator? aniScoreGlow;
    public ExpressionDy expression = null!;

    public GamePlayerInfo PlayInfo { get; private set; } = null!;

    public PlayerHead Head => playerHead;

    /// <summary>The player's side has its head on the left, and the robot's is its mirror image.</summary>
    public static BattlePlayerUI Create(bool isMe) => Kit.View<BattlePlayerUI>(side =>
    {
        // The sign mirrors each horizontal offset: the name sits at 50 for the player and at -50
        // for the robot, the head at -88 and 88.
        var inward = isMe ? 1 : -1;
        return Kit.Shade(Width, 104,
            side.textName = BattleParts.NameText(160).At(50 * inward, 27),
            BattleParts.ScoreText(isMe, out side.textScore, out side.aniScoreGlow).At(50 * inward, -17),
            side.playerHead = BattleParts.Head(isMe: false, 116).At(-88 * inward, 0),
            side.expression = ExpressionDy.Create(isBelow: true).At(-76 * inward, -64)).Named(isMe ? "Player" : "Robot");
    });

    public void Init(GamePlayerInfo? data)
    {
        // A null record throws before the assignment, so an earlier record stays in place.
        PlayInfo = data ?? throw new ArgumentException("GamePlayerInfo can't be null.");
        expression.id = data.playerId;
        RefreshUI();
    }

    public void RefreshUI()
    {
        playerHead.RefreshUI(PlayInfo.headId, PlayInfo.frameId);
        RefreshName();
        RefreshScore();
    }

    public void RefreshName() => BattleParts.ShowName(textName, PlayInfo.name);

    public void RefreshScore() => BattleParts.ShowScore(textScore, aniScoreGlow, PlayInfo.points);

    public void AddScore(int score)
    {
        PlayInfo.points += score;
        RefreshScore();
    }

    public int GetPlayerScore() => PlayInfo.points;
}
