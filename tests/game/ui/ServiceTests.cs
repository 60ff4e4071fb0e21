namespace Dovoru.Game.Tests;

public sealed class ServiceTests : UiTest
{
    [Fact]
    public void MutedMusicStaysSilentUntilItIsUnmuted()
    {
        var audio = AudioManager.instance;
        audio.Init();
        audio.musicAudio!.Clip = new SoundClip("tune", 8000, new short[8000]);

        audio.IsMuteMusic = true;
        audio.ReplayAllMusic();
        Assert.False(audio.musicAudio.IsPlaying);

        audio.IsMuteMusic = false;
        Assert.True(audio.musicAudio.IsPlaying);
    }

    [Fact]
    public void AnExpiredEffectIsReusedUnlessItDiedWithItsParent()
    {
        var effects = EffectManager.instance;
        var parent = Scene.Create("Parent");
        var kept = effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One)!;
        effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One, parent);
        parent.Destroy();
        Run(0.6f);
        Assert.False(kept.IsActive);

        Assert.Same(kept, effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, new Vector2(2, 3), Root));
        Assert.True(effects.ShowEffect(SharedEffects.ClearBurst, 0.5f, Vector2.One).IsAlive());
        Assert.Equal((true, 3f), (kept.IsActive, MathF.Round(kept.WorldPosition.Y, 2)));
        Assert.Equal(0.01f, kept.Children[0].WorldScale.X, 0.0001);
    }

    [Fact]
    public void APreloadedInstanceIsHandedOutOnceAndAMissingOneNeverAnswers()
    {
        int answers = 0;
        PreLoadManager.instance.Init();
        PreLoadManager.instance.PreLoad("Toast", () => answers++);
        PreLoadManager.instance.PreLoad("Nothing", () => answers++);
        Assert.Equal(0, answers);
        Step(3);
        var preloaded = PreLoadManager.instance.Node.GetBelow<Toast>(includeInactive: true)!.Node;

        Assert.Equal(1, answers);
        Assert.Same(preloaded, PreLoadManager.instance.LoadPrefab("Toast", Root));
        Assert.NotSame(preloaded, PreLoadManager.instance.LoadPrefab("Toast", Root));
    }

    [Fact]
    public void ToastsStackNewestLowestAndGoByThemselves()
    {
        var toasts = Place(new ToastManager().OnNode());
        ToastManager.Show("old", isID: false);
        ToastManager.Show(Texts.Cancel);
        Run(2.4f);
        Assert.Equal([("Cancel", 114f), ("old", 228f)], toasts.ToastList.Select(toast => (toast.text.Text, toast.Node.LocalPosition.Y)));

        Run(0.2f);
        Assert.Empty(toasts.ToastList);
        Assert.Empty(toasts.Node.Children);
    }

    [Fact]
    public void BannersShowOneAtATime()
    {
        var banners = Place(GameNotification.Create());
        GameNotification.Show("Toast");
        GameNotification.Show("Toast");
        var first = Assert.Single(banners.m_tRoot.Children);

        Run(4);
        Assert.NotSame(first, Assert.Single(banners.m_tRoot.Children));
        Run(4);
        Assert.Empty(banners.m_tRoot.Children);
    }

    [Fact]
    public void FlightsEndOnlyWhenTheSlowestHasArrived()
    {
        List<string> arrivals = [];
        var flights = Place(new DoFlyCpt().OnNode("All"));
        flights.SetTarget(Place(new Node().At(100, 200)));
        flights.m_fnFinish = flights.m_fnAllFinish = node => arrivals.Add(node.Name);
        flights.AddFlyItem(Place(new Node("Slow")), 1, Ease.InBack, 0.1f);
        flights.AddFlyItem(Place(new Node("Quick")), 0.2f, Ease.Linear, 0.1f);

        flights.DoFly();
        Run(1.2f);

        Assert.Equal(["Quick", "Slow", "All"], arrivals);
        Assert.Equal(200, Root.Find("Slow")!.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void ChainedStepsRunTogetherUnlessASequenceIsOpen()
    {
        Node together = Place(new Node()), inTurn = Place(new Node());
        TweenUtil.SetTween(together).DOLocalMoveX(100, 1).DoScale(2, 2, 1);
        TweenUtil.SetTween(inTurn).DOSequence().DOLocalMoveX(100, 1).DoScale(2, 2, 1);

        Run(0.9f);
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
    public void ANumberCountsToItsEndAndNoFurther(int from, int to, int frames)
    {
        var label = Kit.Number();
        var number = Place(label.Node.Add<QZNumber>());
        number.SetStartNumber(from);
        number.setNum(to);

        Step(frames - 1);
        Assert.NotEqual($"{to}", label.Text);
        Step(3);
        Assert.Equal($"{to}", label.Text);
    }

    [Fact]
    public void EverySymbolHasItsGlyph() => Assert.All(Enum.GetValues<Symbol>(), symbol => Assert.NotNull(Art.Glyph(symbol)));
}
