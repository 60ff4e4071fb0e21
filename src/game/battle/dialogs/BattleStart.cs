/*
 * Shows 3, 2, 1 and a final sign, one a second, then starts the game. CountDown plays the sounds
 * and ends the count, while the signs animate by themselves from times set in Build, so the two
 * must keep the same one-second beat. OnLateStep removes the dialog once the game is no longer
 * under way.
 */
namespace Varnell.Battles;

/// <summary>Counts down to a battle. It stays off the dialog stack, since hiding or closing it would stop the count.</summary>
public sealed class BattleStart : QZDialog
{
    /// <summary>
    /// Three figures and the final sign: 3 + 1 = 4 seconds.
    /// </summary>
    public const int Seconds = Beats + 1;

    const int Beats = 3;

    public void CloseSelf()
    {
        PlayManager.instance.StartGame();
        Close();
    }

    protected override void OnStart() => StartRoutine(CountDown());

    // A battle can be abandoned during its count, when the network is away.
    protected override void OnLateStep()
    {
        if (!PlayManager.instance.IsInGame())
        {
            Node.Destroy();
        }
    }

    IEnumerator<Wait> CountDown()
    {
        for (var beat = 0; beat < Seconds; beat++)
        {
            AudioManager.instance.PlayEffect(beat < Beats ? BattleSounds.Countdown : BattleSounds.Go);
            yield return Wait.Seconds(1);
        }

        CloseSelf();
        // Sent after CloseSelf, so the game has been started when listeners hear it.
        UIEventManager.instance.NotifyEvent(UIEventID.OPEN_AI, new object());
    }

    [Template(nameof(BattleStart))]
    static Node Build() => Kit.Overlay<BattleStart>(dialog =>
    {
        dialog.isIgnore = true;
        var figures = Enumerable.Range(1, Beats).Reverse().Select(figure => Kit.Picture(Art.Static($"digits/{figure}"), 210, 280).Node);
        var go = Kit.Title("TXT_NO_400010", 700).Font(170).OnColor(Tone.Go);
        // A sign's index is the second at which it appears: 3 at 0, 2 at 1, 1 at 2 and the final
        // sign at 3.
        return Kit.Stack(700, 700, Kit.Rays(900), Kit.Glow(520), Kit.Picture("swords", 170).At(0, 290))
            .Holding(figures.Append(go).Select(OnBeat));
    }).Tinted(Palette.Night.WithAlpha(0.6f));

    /// <summary>
    /// For second 1 the sign shrinks from double size until 1.25, is opaque from 1.12 to 1.82 and
    /// is gone at 2, when the next begins.
    /// </summary>
    static Node OnBeat(Node sign, int second) => Effect.Playing(
        new Motion("Beat")
            .Scale("", (second, 2), (second + 0.25f, 1, Ease.OutBack))
            .Fade("", (second, 0), (second + 0.12f, 1), (second + 0.82f, 1), (second + 1, 0)),
        sign);
}
