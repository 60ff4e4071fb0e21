/*
 * Builds the node tree of the finish dialog and the motion that opens it. Build fills the dialog's
 * fields while it lays out the body, so they are set before the dialog's start reads them. The
 * motion and the task code find nodes by name or path, so a name given here must change together
 * with the paths that use it. The events of the motion drive the dialog's work: reward bar, task,
 * stars, and at last the release of the buttons.
 */
namespace Varnell.Levels;

public sealed partial class FinishNew
{
    const float BarWidth = 500;
    const float ZoneWidth = 100;
    const float ReadyTime = 0.6f;

    [Template("FinishNew")]
    static Node Build()
    {
        var finish = Kit.Dialog<FinishNew>(ResultTexts.WellDone, (dialog, frame) =>
        {
            frame.Close.Inactive();
            frame.Hero = ResultParts.Arch(Enumerable.Range(0, ResultParts.StarCount).Select(place => ResultParts.ArchStar(place)));
            dialog.uiStyles = [dialog.PlainStars(), dialog.MultipliedStars()];
            dialog.uiTasks = [dialog.TaskRow()];
            return Kit.Column(16, [.. dialog.uiStyles, .. dialog.uiTasks, dialog.uiPassLevel = RewardBar(), dialog.Buttons()])
                .Named("Body");
        });

        // A dialog that is not full-screen is hidden beneath a chest, and would play its opening again on its return.
        finish.bIsFullScreen = true;
        // The animator hands its events to the relay, while the dialog listens for
        // FINISHPAGE_ANI_EVENT and passes the name it receives to OnAniEvent.
        var relay = new FinishAniEvent();
        var opening = new Animator(Opening()) { Initial = "open" };
        opening.EventRaised.Bind(relay.OnEvent);
        // The star box is built although it stays hidden, because building it gives mBoxProgress,
        // mUiProgressValue and mNativeAd their nodes.
        return finish.With(relay, opening).Holding(
            finish.uiGold = GoldCounter(Kit.Number()).At(Anchor.TopLeft, 160, -60),
            finish.StarBox().At(Anchor.Bottom, 0, 110).Inactive());
    }

    static Motion Opening()
    {
        // The event names must match the cases of OnAniEvent, which ignores any other name. The
        // times interlock: the task bars start at 0.3 and run for 0.2 seconds, so they arrive as
        // "Star" is raised at 0.5.
        var motion = new Motion("open")
            .Scale("Content", (0, 0.7f), (0.25f, 1, Ease.OutBack))
            .Fade("Content", (0, 0), (0.12f, 1))
            .Event(0.2f, "LevelReward").Event(0.3f, "Task").Event(0.5f, "Star").Event(ReadyTime, "Complete");

        // Home, Next and the multiplier take no click before the end of the opening, so no button shows before it.
        foreach (string button in (string[])["Buttons", "Multiplier/MultiStar"])
        {
            motion = motion.Scale($"Content/Panel/Body/{button}", (0, 0), (ReadyTime, 0), (ReadyTime + 0.18f, 1, Ease.OutBack));
        }

        for (int place = 0; place < ResultParts.StarCount; place++)
        {
            // Each star starts 0.16 seconds after the one before, overshoots to 1.35 and settles
            // at 1. The first runs from 0.15 to 0.47 and the third from 0.47 to 0.79, about when
            // the buttons reach full size.
            float start = 0.15f + place * 0.16f;
            motion = motion.Scale($"Content/Hero/Stars/Star{place}", (0, 0), (start, 0), (start + 0.16f, 1.35f), (start + 0.32f, 1));
        }

        return motion;
    }

    static Node RewardBar()
    {
        // Places each icon where its step ends on the bar, measured from the middle: 15 of 30
        // stars gives 0, and 30 gives 250, the right end, which gets the chest. Without the cast,
        // integer division would put every end below 30 at the left edge.
        var icons = StepEnds.Select((end, index) =>
            (end == CONSTANTE_MAX_BOX_STAR ? Kit.Picture("chest_wood", 92) : Kit.Picture("gold", 54))
            .Named($"uiIcon{index + 1:D2}").At(BarWidth * ((float)end / CONSTANTE_MAX_BOX_STAR - 0.5f), 0).Node);
        return Kit.Stack(Kit.InnerWidth, 166,
            Kit.Heading().Font(28).Named("uiTxtGoal").At(0, 62),
            Kit.Bar(BarWidth, Kit.Fill(Tone.Quiet).Named("uiProgress")).Named("uiBar").At(-20, 2),
            Kit.Stack(BarWidth, 54, icons).Named("uiRewrads").At(-20, 2),
            Kit.Tag(Tone.Quiet, Kit.Number().Named("uiTxtValue"), 96, 42).Named("uiProcessDesc").At(0, -54)).Named("RewardBar");
    }

    /// <summary>Hidden, since the reward bar has taken its place.</summary>
    Node StarBox() => Kit.Column(
        Kit.Row(
            Kit.Tappable(Kit.Picture("chest_star", 84), OnClickBox),
            Kit.Bar(400, mBoxProgress = Kit.Fill(Tone.Gold), mUiProgressValue = Kit.Number())),
        mNativeAd = ResultParts.NativeAdRoom()).Named("StarBox");

    /// <summary>
    /// ShowTask and ShowTaskProgress look up uiBar, uiProgress, uiTxtCount, uiTxtValue,
    /// uiTxtRewardValue and Extra by these names. The description hangs on the bar, hence its path
    /// "uiBar/uiTxtValue".
    /// </summary>
    Node TaskRow() => Kit.Well(Kit.InnerWidth, 136,
        Kit.Bar(330, Kit.Fill().Named("uiProgress"), Kit.Number().Named("uiTxtCount")).Named("uiBar").At(-92, -32)
            .Holding(Kit.Text("uiTxtValue", null, 27, 330, 66).Bold().Aligned(TextAlign.Left).At(0, 56)),
        Kit.Picture("gold", 68).At(126, 16),
        Kit.Picture(size: 50).Named("Extra").At(152, 36),
        Kit.Number(width: 96).Font(28).Named("uiTxtRewardValue").At(126, -32),
        Kit.Button(Tone.Rare, Kit.Column(0, Kit.Glyph(Symbol.Video, 40), Kit.Glyph(Symbol.Skip, 36)), OnClickSkipTask, 80, 108).At(222, -2))
        .Named("Task");

    Node PlainStars() => Kit.Well(Kit.InnerWidth, 112, StarCount(uiMultiStarTitleTxt01 = Kit.Number())).Named("Plain");

    Node MultipliedStars()
    {
        (int Multiplier, Tone Tone)[] zones = [(2, Tone.Go), (3, Tone.Gold), (5, Tone.Alert), (3, Tone.Gold), (2, Tone.Go)];
        // The middle zone, index 2, sits at 0, and the five centres run from -200 to 200. Zones of
        // equal multiplier share a name, so a name alone does not pick out one zone.
        uiMultiStarArea = [.. zones.Select((zone, index) => Kit.Tag(zone.Tone, Kit.Number($"x{zone.Multiplier}"), ZoneWidth, 52)
            .Named($"{zone.Multiplier}").At((index - zones.Length / 2) * ZoneWidth, 0).Node)];
        // Five zones of 100 give a half width of 250, less 20, so reach is 230. The arrow is
        // placed at -230, and its swing runs over 460 and back in 1.8 seconds.
        float reach = zones.Length * ZoneWidth / 2 - 20;
        uiMultiStarArrow = Kit.Picture(Art.Static("results/pointer"), 44, 44).Named("Arrow").At(-reach, -32);
        uiMultiStarAnimator = new Animator(
            new Motion("swing").MoveX("Arrow", (0, 0), (0.9f, 2 * reach), (1.8f, 0)).Looping().While("idle"));
        var prize = Kit.Row(6, Kit.Glyph(Symbol.Video, 48), Kit.Picture("star", 48),
            uiMultiStarButtonTxt = Kit.Number(width: 116).OnColor(Tone.Rare).Font(36));
        return Kit.Well(Kit.InnerWidth, 212,
            Kit.Stack(zones.Length * ZoneWidth, 52, [.. uiMultiStarArea, uiMultiStarArrow])
                .Named("Gauge").With(uiMultiStarAnimator).At(0, 62),
            StarCount(uiMultiStarTitleTxt02 = Kit.Number()).At(-148, -44),
            Kit.Button(Tone.Rare, prize, OnClickMultiStar, 280, 92).At(112, -48)).Named("Multiplier");
    }

    static Node StarCount(Label count) => Kit.Row(6, Kit.Picture("star", 76), count.Font(48).Hugging(140));

    /// <summary>
    /// Home and the map button are both built here; the dialog's start leaves one of them visible,
    /// depending on whether a chapter has opened.
    /// </summary>
    Node Buttons() => Kit.Row(
        14,
        homeButton = Kit.Button(Tone.Quiet, Symbol.Home, OnClickHome, 104),
        newMapButton = Kit.Button(Tone.Gold, Symbol.Map, OnClickNewMap, 104),
        Kit.Button(Tone.Quiet, Symbol.Replay, OnClickReplay, 104),
        Kit.Button(Tone.Go, Texts.Next, OnClickNext, 324, 112)).Named("Buttons");
}
