/*
 * Shows the dead line in one of three looks by switching three overlapping nodes on and off.
 * ChangeState takes the new state and runs its handler from the states table; the handlers play a
 * sound where there is one and end in Show, which alone sets the nodes. OnWake fills that table,
 * so it has to run before the first real change.
 */
namespace Varnell.Modes;

/// <summary>The dead line of the pop race: it glows when the board comes near, and flashes when the board is pushed back.</summary>
public sealed class PopWarning : Component
{
    const float RushTime = 1.5f;

    public Node redlineEffect = null!;
    public Node warnEffect = null!;
    public Node rushEffect = null!;

    readonly Dictionary<PopWarnState, Action> states = [];

    public PopWarnState curState { get; private set; }

    /// <summary>
    /// Both effects start inactive, which matches the default Normal, so no first ChangeState is
    /// needed.
    /// </summary>
    public static PopWarning Create(float width) => Kit.View<PopWarning>(warning => Kit.Stack(width, 0,
        warning.warnEffect = Effect.Playing(
            new Motion("Throb").Fade("", (0, 0.35f), (0.4f, 1), (0.8f, 0.35f)).Looping(),
            Glow(width, Tone.Alert.Bottom())).Named("Warn").Inactive(),
        warning.rushEffect = Effect.Playing(
            new Motion("Push").ScaleY("", (0, 1), (0.45f, 4, Ease.OutCubic)).Fade("", (0, 1), (0.9f, 0)),
            Glow(width, Color.White)).Inactive(),
        warning.redlineEffect = Kit.Picture(Art.Static("modes/dead_line"), width, 20)));

    public void ChangeState(PopWarnState state)
    {
        // Reporting the same state again is harmless: the sound and effect do not restart.
        if (state == curState)
        {
            return;
        }

        curState = state;
        // Drops the delayed end of a rush. If Warn came 1 second into a rush, that call would
        // otherwise hide the warning half a second later.
        CancelCalls();
        states[state]();
    }

    protected override void OnWake()
    {
        states[PopWarnState.Normal] = EnterNoramlState;
        states[PopWarnState.Warn] = EnterWarnState;
        states[PopWarnState.Rush] = EnterRushState;
    }

    static Node Glow(float width, Color color) =>
        new Image { Sprite = Art.Static("modes/line_glow"), Color = color }.OnNode("Glow").Sized(width, 170).Pivoted(Anchor.Top);

    void EnterNoramlState() => Show(PopWarnState.Normal);

    void EnterWarnState()
    {
        AudioManager.instance.PlayEffect("eff_battle_danger");
        Show(PopWarnState.Warn);
    }

    void EnterRushState()
    {
        AudioManager.instance.PlayEffect("eff_battle_Rebound");
        Show(PopWarnState.Rush);
        CallAfter(RushTime, EnterNoramlState);
    }

    void Show(PopWarnState state)
    {
        redlineEffect.SetActive(state != PopWarnState.Rush);
        warnEffect.SetActive(state == PopWarnState.Warn);
        rushEffect.SetActive(state == PopWarnState.Rush);
    }
}
