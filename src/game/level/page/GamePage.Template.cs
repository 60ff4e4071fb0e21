/*
 * Builds the level page's node tree in code and fills the fields that the rest of the class works
 * with. Build puts the scenery, the bars, the tips and the effect together; BuildTop and
 * BuildBottom supply what the bars hold. AddPageParts attaches the two timelines that PlayShowUI
 * and PlayHideUI start. Timelines and animators reach their targets by path, so a node's name is
 * part of the wiring: renaming one means changing the paths that mention it.
 */
namespace Varnell.Levels;

// The page's template.
public sealed partial class GamePage
{
    /// <summary>The board's tiles are drawn from order 0, a lifted tile at 999 and those in the tray from 1102.</summary>
    const int BackgroundOrder = -100;

    /// <summary>
    /// Must stay below 999, so that a lifted tile passes over the bars, and below 1102, so that the
    /// tray's tiles are drawn over the bottom bar that holds the tray.
    /// </summary>
    const int BarOrder = 900;
    /// <summary>
    /// Flying stars pass over the bars and the tray's tiles, but stay under the win and fail tips.
    /// </summary>
    const int FlightOrder = 1200;
    const int TipOrder = 1300;
    const float TopHeight = 184;
    const float BottomHeight = 322;
    /// <summary>
    /// In canvas units; BoardRoom converts it to world units before it shrinks the room by it on
    /// all sides.
    /// </summary>
    const float BoardMargin = 14;
    /// <summary>
    /// Also used by StarOnBar to place the stars, so that they keep to their marks when the width
    /// changes.
    /// </summary>
    const float StarBarWidth = 360;
    const float PropRow = 84;
    const float SlideSeconds = 0.3f;
    /// <summary>
    /// The first part is the name that Build gives the bar, the second the layer that Bar puts
    /// inside it; the same holds for the bottom one.
    /// </summary>
    const string TopSlide = "Top/Slide";
    const string BottomSlide = "Bottom/Slide";

    /// <summary>Far enough to clear the screen's edge, also above a banner.</summary>
    const float SlideDistance = 480;

    [Template("GamePage")]
    static Node Build() => Kit.Page<GamePage>(page =>
    [
        page.mGameBackground = Kit.Scenery(null).Sorted(BackgroundOrder),
        page.mUiTop = Bar("Top", Anchor.Top, TopHeight, page.BuildTop()),
        page.mUiBottom = Bar("Bottom", Anchor.Bottom, BottomHeight, page.BuildBottom()),
        page.cWinTip = WinTip.Create().Sorted(TipOrder),
        page.cFailTip = FailTip.Create().Sorted(TipOrder),
        page.mCollectionEffect = Effect.Of(Effect.Trail(), Kit.Glow(200), Kit.Picture(Art.Particle("spark"), 110, 110).Spinning(180))
            .Sorted(Sorting.Loose.Order).Inactive(),
        Kit.Shade(300, 60, page.m_objTestInfo = Kit.Number(width: 280)).Named("TestInfo").Inactive(),
    ]).Also(page => page.AddPageParts());

    /// <summary>The bar itself never moves, so that the board's room is known while its content slides.</summary>
    static Node Bar(string name, Vector2 edge, float height, Node?[] content) =>
        new Node(name).Across(edge, height).Sorted(BarOrder).Holding(Kit.Layer("Slide", content));

    /// <summary>
    /// The bottom content takes the negated offsets, so one pair of numbers moves both bars apart
    /// or together. From 480 to 0, the top content comes down from 480 above its place while the
    /// bottom content rises from 480 below.
    /// </summary>
    static Timeline Slide(float from, float to, Ease ease) => new(new Motion("Slide")
        .MoveY(TopSlide, (0, from), (SlideSeconds, to, ease))
        .MoveY(BottomSlide, (0, -from), (SlideSeconds, -to, ease)))
    {
        // Both timelines sit on the page's node and move the same two layers, so starting with the
        // page would set them against each other.
        PlaysOnActivation = false,
    };

    /// <summary>
    /// The wiggle's last key is at 0.5 s but the motion lasts 0.9 s, which leaves a rest of 0.4 s
    /// before it loops. The second animator, on the whole button, holds the pop for its arrival.
    /// </summary>
    static Node PropButton(string name, Symbol symbol, Action onClick) => Kit.Tappable(
        Kit.Stack(136, 120,
            PropFace(Tone.Quiet, symbol, 72).Named("unlock").With(new Animator(new Motion(HighlightBool)
                .Scale("", (0, 1), (0.25f, 1.12f), (0.5f, 1))
                .Turn("Glyph", (0, 0), (0.12f, 12), (0.3f, -12), (0.5f, 0))
                .Lasting(0.9f).Looping())),
            PropFace(Tone.Off, Symbol.Lock, 56).Named("lock"),
            Kit.Badge(Kit.Glyph(Symbol.Plus, 28), Tone.Go).Named("add"),
            Kit.Badge(Kit.Number().Named("value"), width: 52).Named("icon")),
        onClick).Named(name).With(new Animator(new Motion(ArrivalTrigger).Scale("", (0, 1), (0.12f, 1.3f), (0.4f, 1, Ease.OutBack))));

    static Image PropFace(Tone tone, Symbol symbol, float glyphSize) =>
        Kit.Piece("button", tone).Sized(136, 120).Holding(Kit.Glyph(symbol, glyphSize).At(0, 7));

    /// <summary>A side icon whose caption lies at <see cref="CaptionPath"/>.</summary>
    static Node Offer(string name, Node picture, Label caption, Action? onClick) =>
        Kit.SideIcon(picture, caption.Named("value"), onClick).Named(name).Also(_ => caption.Node.Parent!.Name = "timer");

    /// <summary>
    /// Marks run from 0 to 1 along the bar while positions count from its centre: 0.2 lands at (0.2
    /// - 0.5) * 360 = -108, 0.5 at 0 and 0.8 at 108. The empty star lies beneath, so it shows once
    /// ShowProgress turns the lit one off.
    /// </summary>
    static Node StarOnBar(float mark, Node star) =>
        Kit.Stack(0, 0, Kit.Picture("star_empty", 48), star).At((mark - 0.5f) * StarBarWidth, 2);

    void AddPageParts()
    {
        mGameUI = [Node];
        m_cShowUIDirector = Node.Add(Slide(SlideDistance, 0, Ease.OutCubic));
        m_cHideUIDirector = Node.Add(Slide(0, SlideDistance, Ease.InCubic));
    }

    Node?[] BuildTop()
    {
        // Set before the bar below reads it. Each star needs an entry in StarMarks, which is
        // indexed by the star's place here and in ShowProgress; a fourth star would run past the
        // three marks.
        mStars = [Kit.Picture("star", 50), Kit.Picture("star", 50), Kit.Picture("star", 50)];
        return
        [
            Kit.Button(Tone.Quiet, Symbol.Pause, OnClickPause, 88).At(Anchor.TopLeft, 66, -70),
            (mTitleLevel = Kit.Title(LevelUtils.LevelText, 350).OnColor(Tone.Quiet).Font(50)).At(Anchor.Top, 0, -58),
            Kit.Bar(StarBarWidth, mProgress = Kit.Fill(Tone.Gold, 1), height: 30, onScene: true).At(Anchor.Top, 0, -120)
                .Holding(mStars.Select((star, index) => StarOnBar(StarMarks[index], star))),
            Kit.Counter(uiResStar = Kit.Picture("star"), uiTxtStarValue = Kit.Number("0"), width: 140).At(Anchor.TopRight, -92, -58),
            Kit.RoundButton(Tone.Quiet, Symbol.Help, OnClickHelp, 64).At(Anchor.TopRight, -56, -134),
            taskTip = GameTaskTip.Create().Scaled(0.8f).At(Anchor.Top, 0, -171),
        ];
    }

    Node?[] BuildBottom()
    {
        mGoods =
        [
            PropButton("Undo", Symbol.Undo, OnClickReturn).At(-156, 0),
            PropButton("Hint", Symbol.Hint, OnClickTips),
            PropButton("Shuffle", Symbol.Shuffle, OnClickRefresh).At(156, 0),
        ];
        mUiPigs = [Pig("Pig"), Pig("PigJP").Inactive()];
        mUiPig = mUiPigs[0];
        // Made ahead of the icons because each label goes into its offer: clock 0 belongs to the
        // free video and clock 1 to the next one, the same order as in mRightIcons.
        videoClocks = [Kit.Number(), Kit.Number()];
        mRightIcons = [mUiFreeVideo = FreeVideo(videoClocks[0]), Offer("NextVideo", Kit.Picture("clock"), videoClocks[1], null)];
        return
        [
            Kit.Stack(0, 0, mToBoard = cCollectionBox = CollectionBox.Create()).Named("node_colletion").At(Anchor.Top, 0, -78),
            Kit.Stack(0, 0, mGoods).Named("node_props").At(Anchor.Bottom, 0, PropRow),
            Kit.Stack(0, 0, mUiPigs).At(Anchor.BottomLeft, 76, PropRow),
            Kit.Stack(0, 0, mRightIcons).At(Anchor.BottomRight, -76, PropRow),
        ];
    }

    Node Pig(string name) => Offer(name, Kit.Stack(0, 0, Kit.Picture("pig", 86).Named("pig_2")).Named("yy"), Kit.Number(), OnClickPig);

    /// <summary>A video that is ready says so, wiggles now and then, and hides its clock.</summary>
    Node FreeVideo(Label clock)
    {
        var button = Offer("FreeVideo", Kit.Picture("video").Named("Video"), clock, OnClickFreeVideo);
        // The tag goes inside the face and starts hidden; the ready motion below finds it as
        // Face/Free and shows it.
        button.Find("Face")!.Holding(Kit.Tag(Tone.Rare, Kit.ButtonText(Texts.Free), 146, 38).Named("Free").At(0, -46).Inactive());
        // The ready motion keeps still for 7 s and wiggles until 7.5 s, then loops. Face/timer is
        // the caption's parent, which Offer has renamed.
        return button.With(new QZUserData(), new Animator(
            new Motion(ReadyTrigger).Show("Face/Free", (0, 1)).Show("Face/timer", (0, 0))
                .Turn("Face/Video", (7, 0), (7.12f, 12), (7.3f, -12), (7.5f, 0)).Looping(),
            new Motion(WaitingTrigger).Fade("Face/Video", (0, 0.5f))));
    }
}
