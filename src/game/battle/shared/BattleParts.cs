/*
 * Builds the name, score, clock and prop pieces and fills them in. A builder returns the node and
 * hands out its label and animator; the caller keeps these and passes them to the matching Show
 * method, since nothing is stored here. Motions are played by name, so a builder and its Show
 * method must use the same constant.
 */
namespace Varnell.Battles;

/// <summary>The pieces that the HUD and the tile battle both show, and the way each is filled.</summary>
public static class BattleParts
{
    const string Hurry = "ani_img_time";
    const string ScoreGlow = "img_score_glow";
    const int HurrySeconds = 10;

    /// <summary>In narrow letters; wide ones count double.</summary>
    const int LongestName = 12;

    /// <summary>
    /// Half-strength grey, which darkens the icon of a prop that is not ready.
    /// </summary>
    static Color Cooling => new(0.5f, 0.5f, 0.5f);

    public static Tone ToneOf(bool isMe) => isMe ? Tone.Quiet : Tone.Alert;

    /// <summary>The player's own head draws itself; any other waits for <see cref="PlayerHead.RefreshUI"/>.</summary>
    public static PlayerHead Head(bool isMe, float size) => PlayerHead.Create(size, notMine: !isMe);

    public static Label NameText(float width) => Kit.Number("", width).Named("Name").Font(25).OnColor(Tone.Quiet).Verbatim();

    public static void ShowName(Label text, string name) => text.Text = CommonTool.GetStringLimitCount(name, LongestName);

    public static Node ScoreText(bool isMe, out Label text, out Animator glow)
    {
        text = Kit.Number("0");
        // The tag swells to 1.18 of its size at 0.08 and is back to normal at 0.3.
        glow = new Animator(new Motion(ScoreGlow).Scale("", (0, 1), (0.08f, 1.18f), (0.3f, 1)));
        return Kit.Tag(ToneOf(isMe), text, 144, 50).Named("Score").With(glow);
    }

    /// <summary>
    /// Without an animator the number changes with no glow. With one, the glow plays at each call,
    /// even if the score is the same.
    /// </summary>
    public static void ShowScore(Label text, Animator? glow, int score)
    {
        text.Text = $"{score}";
        glow?.Play(ScoreGlow);
    }

    public static Node ClockFace(out Label text, out Animator hurry)
    {
        text = Kit.Number(width: 108).Named("Time").OnColor(Tone.Quiet).Font(34).At(27, 1);
        // The clock swells to 1.2 while its icon swings 14 one way, 14 back, then 9, and both end
        // at rest.
        hurry = new Animator(new Motion(Hurry).Scale("", (0, 1), (0.1f, 1.2f), (0.5f, 1))
            .Turn("Icon", (0, 0), (0.08f, 14), (0.2f, -14), (0.32f, 9), (0.44f, 0)));
        return Kit.Shade(180, 68, Kit.Picture("clock", 58).At(-56, 1), text).Named("Clock").With(hurry);
    }

    public static void ShowTime(Label text, Animator hurry, int seconds)
    {
        // 75 seconds show as 01:15, and minutes are not wrapped into hours.
        text.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
        // The animation starts again at each call from 10 down to 1; at 0 the clock just shows
        // 00:00.
        if (seconds is >= 1 and <= HurrySeconds)
        {
            hurry.Play(Hurry);
        }
    }

    public static Image PropIcon(string itemId) => Kit.Picture(Configs.Item[itemId].ItemIcon, 82);

    public static Button PropButton(Node icon, Action? onClick = null) => Kit.Button(Tone.Quiet, icon, onClick, 128, 120);

    public static Node AddBadge() => Kit.Badge(Kit.Glyph(Symbol.Plus, 28), Tone.Go).Named("add");

    public static Label CoolDownText() => Kit.Number("", 120).Named("cd").Font(42).OnColor(Tone.Quiet).At(0, 8);

    /// <summary>
    /// Sets the click and the tint together, so that a dimmed prop cannot be pressed.
    /// </summary>
    public static void ShowReady(Button button, Image icon, bool isReady)
    {
        button.IsInteractable = isReady;
        icon.Color = isReady ? Color.White : Cooling;
    }

    /// <summary>Starts a match, and shows the tickets that it costs.</summary>
    public static Button MatchButton(string textId, Node cost, Action onClick, float width = 420) => Kit.Button(
        Tone.Go,
        Kit.Row(10,
            Kit.ButtonText(textId).OnColor(Tone.Go).Sized(0, 80).Hugging(width - 170),
            Kit.Picture("ticket", 66),
            cost.Sized(30, 60)),
        onClick, width, 116).Named("Match");
}
