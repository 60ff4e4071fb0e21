/*
 * Exercises the services and helpers behind the screens: sound, pooled effects, preloading,
 * toasts, banners, flights, tweens and counting numbers. Each timed test puts its nodes under the
 * canvas of UiTest, starts something and steps the host by frames or seconds to a chosen moment.
 * The checks sit just before and just after the moment of change, so durations in the services and
 * waits here have to be changed together.
 */
namespace Dovoru.Game.Tests;

public sealed class ServiceTests : UiTest
{
    [Fact]
    public void Muted_music_stays_silent_until_it_is_unmuted()
    {
        var audio = AudioManager.instance;
        audio.Init();
        audio.musicAudio!.Clip = new SoundClip("tune", 8000, new short[8000]);

        audio.IsMuteMusic = true;
        // Replaying while muted must be remembered, not lost: unmuting below starts the music
        // without another call.
        audio.ReplayAllMusic();
        Assert.False(audio.musicAudio.IsPlaying);

        audio.IsMuteMusic = false;
        Assert.True(audio.musicAudio.IsPlaying);
    }

    [Fact]
    public void An_expired_effect_is_reused_unless_it_died_with_its_parent()
    {
        var effects = EffectManager.instance;
        var parent = Scene.Create("Parent");
        var kept = effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One)!;
        // This second effect hangs on the parent and is destroyed with it, which leaves a dead
        // entry the pool must not hand out later.
        effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One, parent);
        parent.Destroy();
        Run(0.6f);
        Assert.False(kept.IsActive);

        Assert.Same(kept, effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, new Vector2(2, 3), Root));
        // The pool's one living effect is in use again, so this call has to deliver a new one
        // rather than the destroyed one.
        Assert.True(effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One).IsAlive());
        Assert.Equal((true, 3f), (kept.IsActive, MathF.Round(kept.WorldPosition.Y, 2)));
        // The effect now sits under the canvas, yet its first child must have a world scale of
        // 0.01.
        Assert.Equal(0.01f, kept.Children[0].WorldScale.X, 0.0001);
    }

    [Fact]
    public void A_preloaded_instance_is_handed_out_once_and_a_missing_one_never_answers()
    {
        int answers = 0;
        PreLoadManager.instance.Init();
        PreLoadManager.instance.PreLoad("Toast", () => answers++);
        PreLoadManager.instance.PreLoad("Nothing", () => answers++);
        // Preloading never answers within the call itself; the frames stepped next give it time to
        // finish.
        Assert.Equal(0, answers);
        Step(3);
        // The waiting instance is kept inactive below the manager, so the search has to include
        // inactive nodes.
        var preloaded = PreLoadManager.instance.Node.GetBelow<Toast>(includeInactive: true)!.Node;

        Assert.Equal(1, answers);
        Assert.Same(preloaded, PreLoadManager.instance.LoadPrefab("Toast", Root));
        Assert.NotSame(preloaded, PreLoadManager.instance.LoadPrefab("Toast", Root));
    }

    [Fact]
    public void Toasts_stack_newest_lowest_and_go_by_themselves()
    {
        var toasts = Place(new ToastManager().OnNode());
        ToastManager.Show("old", isID: false);
        ToastManager.Show(Texts.Cancel);
        Run(2.4f);
        // The newest toast comes first in the list and sits lowest, with 114 units between
        // neighbours. At 2.4 seconds both are still there, and 0.2 seconds later both are gone.
        Assert.Equal([("Cancel", 114f), ("old", 228f)], toasts.ToastList.Select(toast => (toast.text.Text, toast.Node.LocalPosition.Y)));

        Run(0.2f);
        Assert.Empty(toasts.ToastList);
        Assert.Empty(toasts.Node.Children);
    }

    [Fact]
    public void Banners_show_one_at_a_time()
    {
        var banners = Place(GameNotification.Create());
        GameNotification.Show("Toast");
        GameNotification.Show("Toast");
        var first = Assert.Single(banners.m_tRoot.Children);

        // Four seconds are enough for one banner to leave and the waiting one to take its place,
        // but not for both to pass.
        Run(4);
        Assert.NotSame(first, Assert.Single(banners.m_tRoot.Children));
        Run(4);
        Assert.Empty(banners.m_tRoot.Children);
    }

    [Fact]
    public void Flights_end_only_when_the_slowest_has_arrived()
    {
        List<string> arrivals = [];
        var flights = Place(new DoFlyCpt().OnNode("All"));
        flights.SetTarget(Place(new Node().At(100, 200)));
        // Both callbacks write to one list. The final one passes the component's own node, hence
        // the name "All", so the list shows the order of single arrivals and the end.
        flights.m_fnFinish = flights.m_fnAllFinish = node => arrivals.Add(node.Name);
        flights.AddFlyItem(Place(new Node("Slow")), 1, Ease.InBack, 0.1f);
        flights.AddFlyItem(Place(new Node("Quick")), 0.2f, Ease.Linear, 0.1f);

        flights.DoFly();
        Run(1.2f);

        Assert.Equal(["Quick", "Slow", "All"], arrivals);
        Assert.Equal(200, Root.Find("Slow")!.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void Chained_steps_run_together_unless_a_sequence_is_open()
    {
        Node together = Place(new Node()), inTurn = Place(new Node());
        TweenUtil.SetTween(together).DOLocalMoveX(100, 1).DoScale(2, 2, 1);
        TweenUtil.SetTween(inTurn).DOSequence().DOLocalMoveX(100, 1).DoScale(2, 2, 1);

        Run(0.9f);
        // At 0.9 of 1 second the move is almost done and the scaling has not begun. Killing the
        // tween must freeze both: X stays between 80 and 99.9, and the scale stays 1 through the
        // next two seconds.
        TweenUtil.SetTween(inTurn).Kill();
        Run(2);

        Assert.Equal((100, 2), (together.LocalPosition.X, together.Scale.X));
        Assert.Equal(1, inTurn.Scale.X);
        Assert.InRange(inTurn.LocalPosition.X, 80, 99.9f);
    }

    [Theory]
    [InlineData(0, 100, 25)]
    [InlineData(100, 95, 5)]
    [InlineData(0, 31, 16)]
    public void A_number_counts_to_its_end_and_no_further(int from, int to, int frames)
    {
        var label = Kit.Number();
        var number = Place(label.Node.Add<QZNumber>());
        number.SetStartNumber(from);
        number.setNum(to);

        Step(frames - 1);
        Assert.NotEqual($"{to}", label.Text);
        // Two frames more than needed, to catch a number that runs past its end.
        Step(3);
        Assert.Equal($"{to}", label.Text);
    }

    [Fact]
    public void Every_symbol_has_its_glyph() => Assert.All(Enum.GetValues<Symbol>(), symbol => Assert.NotNull(Art.Glyph(symbol)));
}
