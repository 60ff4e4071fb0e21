/*
 * Shows an emoji in a bubble that swings open, stays and swings shut. ShowExpression answers the
 * UI event, ignores data meant for the other side, and starts the routine Show, which times the
 * Animator's motions and the emoji's visibility. Build work is done once per emoji, as its node is
 * kept for reuse.
 */
namespace Varnell.Battles;

/// <summary>The speech bubble in which one side's emoji appear.</summary>
public sealed class ExpressionDy : BaseUI
{
    const string Open = "show";
    const string Shut = "back";
    const float SwingSeconds = 0.2f;

    public Node dyRootObj = null!;
    public Animator ani = null!;

    /// <summary>The side whose emoji it shows.</summary>
    public int id;

    /// <summary>
    /// Emoji nodes by row ID, made at first use and afterwards only switched on and off.
    /// </summary>
    readonly Dictionary<string, Node> cachedDyExps = [];

    public TPhiz? phiz { get; private set; }
    public Node? curDyExpObj { get; private set; }

    /// <summary>The bubble's tip is at its position, and the bubble above or below that.</summary>
    public static ExpressionDy Create(bool isBelow) => Kit.View<ExpressionDy>(view =>
    {
        var side = isBelow ? -1 : 1;
        var bubble = Kit.Stack(0, 0,
            Kit.Piece("bubble").Sized(140, 132).At(0, 80 * side),
            Kit.Piece("bubble_arrow").At(0, isBelow ? -8 : 10).Turned(isBelow ? 180 : 0),
            view.dyRootObj = new Node("Emoji").At(0, 80 * side + 3)).Named("Bubble");
        view.ani = new Animator(
            new Motion("hidden").Show("Bubble", (0, 0)),
            new Motion(Open).Scale("Bubble", (0, 0), (SwingSeconds, 1, Ease.OutBack)),
            new Motion(Shut).Scale("Bubble", (0, 1), (SwingSeconds, 0, Ease.InBack)).Then("hidden"))
        { Initial = "hidden" };
        return Kit.Stack(0, 0, bubble).Named("Expression").With(view.ani).Sorted(BattleOrder.Bubbles);
    });

    public void ShowExpression(object? data)
    {
        // Wrong data, another side's emoji and an unknown phizId leave the bubble as it is.
        if (data is not ShowExpressionData emoji || emoji.id != id || !Configs.Phiz.TryGetValue(emoji.phizId, out var row))
        {
            return;
        }

        // A new emoji cuts the old one short: its routine must stop, or it would later shut the
        // bubble on the new one.
        StopRoutines();
        curDyExpObj?.SetActive(false);
        phiz = row;
        if (!cachedDyExps.TryGetValue(row.ID, out var shown))
        {
            shown = cachedDyExps[row.ID] = Templates.Get(row.Dyphiz, Templates.EffectPackage).Instantiate(dyRootObj).Inactive();
        }

        StartRoutine(Show(curDyExpObj = shown, TimeSpan.FromMilliseconds(row.Time)));
    }

    protected override void OnFirstFrame() => AddUIEvent(UIEventID.SHOW_EXPRESSION, ShowExpression);

    IEnumerator<Wait> Show(Node emoji, TimeSpan time)
    {
        ani.SetTrigger(Open);
        yield return Wait.Seconds(SwingSeconds);
        emoji.SetActive(true);
        // The row's time counts from the start of the opening: at 2000 ms the emoji appears at 0.2
        // s, the bubble starts to shut at 2 s, and the emoji is hidden at 2.2 s.
        yield return Wait.Seconds((float)time.TotalSeconds - SwingSeconds);
        ani.SetTrigger(Shut);
        yield return Wait.Seconds(SwingSeconds);
        emoji.SetActive(false);
    }
}
