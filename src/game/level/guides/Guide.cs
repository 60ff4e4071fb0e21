/*
 * Builds four help pages and animates them for as long as the dialog lives. The page methods fill
 * the tile, place and face fields while the template is built; OnStart and the routines depend on
 * them. Once the opening has ended, StartPages starts a routine for each of the first three pages
 * and a repeating call for the shuffle. The routines move copies and hide the tiles themselves, so
 * that each round can start again from the same layout.
 */
namespace Varnell.Levels;

/// <summary>The help dialog: four pages that act out a triple, the undo, the hint and the shuffle, over and over.</summary>
public sealed class Guide : LevelDialog
{
    public const string TemplateName = "Guide";

    const float FingerSeconds = 0.2f;
    const float CollectSeconds = 0.5f;
    const float CollectScale = 1.2f;
    const float ClearSeconds = 0.3f;
    const float StepSeconds = 0.6f;
    const float RestSeconds = 1;
    const float TileWidth = 84;

    /// <summary>The tray has the game's seven slots, so a tile shrinks on its way there, as it does in a level.</summary>
    const float SlotWidth = 64;

    const float SlotPitch = 72;
    /// <summary>
    /// 64 / 84, about 0.76.
    /// </summary>
    const float TrayScale = SlotWidth / TileWidth;
    const float BoardRow = 150;
    const float TrayRow = -72;
    const float PageHeight = 620;

    public Node[] mPages = [];
    public RepeatView mRepeatView = null!;
    public Node mUiArrow = null!;
    public Node mUiFinger = null!;

    /// <summary>For each of the first three pages, its tiles and the places that their copies move to.</summary>
    public Node[] mObjects = [], mMoveObject = [], mObjects2 = [], mMoveObject2 = [], mObjects3 = [], mMoveObject3 = [];

    /// <summary>The faces that the last page shuffles.</summary>
    public Image[] mObjects4 = [];

    List<Sprite?> mSprites = [];
    bool hasFingerClicked;

    public void OnClickClose()
    {
        AudioManager.PlayButtonSound();
        Close(DialogAniType.Normal);
    }

    public void SetPage(int idx) => mRepeatView.ScrollToPage(idx);

    /// <summary>
    /// The argument goes to SetPage as a page index; relative turns are made by OnClickPrevious and
    /// OnClickNext.
    /// </summary>
    public void OnClickPage(int dir) => SetPage(dir);

    public void HideArrow() => mUiArrow.SetActive(false);

    protected override void OnStart()
    {
        // Taken from the faces themselves, so the list matches them in number and ShuffleFaces
        // only rearranges what is already shown.
        mSprites = [.. mObjects4.Select(face => face.Sprite)];
        OnClickAndroidBack = OnClickClose;
        OnClosedHandle += _ => Game.IsPuase = false;
        // ActOutTriples waits for this flag, so a tile is lifted only when the finger's animation
        // reports its click.
        mUiFinger.Require<Animator>().EventRaised.Add(_ => hasFingerClicked = true);
        WhenOpened(StartPages);
    }

    static Wait For(Tween tween) => Wait.Until(() => !tween.IsPlaying);

    static Node TakeCopyOf(Node tile)
    {
        // The copy must be made before the tile is scaled to zero, or it would be invisible too.
        // It shares the tile's parent, so the local positions of the places hold for it.
        var copy = tile.Copy(tile.Parent);
        tile.SetScale(0);
        return copy;
    }

    /// <summary>A copy of the tile moves through the places, taking on the size of each.</summary>
    static IEnumerator<Wait> ActOutMove(Node tile, Node[] places)
    {
        // Remembered because the tile may start smaller than 1: on the undo page it lies in the
        // tray at TrayScale.
        var size = tile.Scale;
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            var copy = TakeCopyOf(tile);
            foreach (var place in places)
            {
                // Runs beside the move and takes equally long, so waiting for the move is enough.
                copy.TweenScale(place.Scale.X, StepSeconds);
                yield return For(copy.TweenLocalMove(place.LocalPosition, StepSeconds));
            }

            yield return Wait.Seconds(RestSeconds);
            tile.Scale = size;
            copy.Destroy();
        }
    }

    void StartPages()
    {
        StartRoutine(ActOutTriples());
        StartRoutine(ActOutMove(mObjects2[^1], mMoveObject2));
        StartRoutine(ActOutMove(mObjects3[^1], mMoveObject3));
        CallEvery(RestSeconds, RestSeconds, ShuffleFaces);
    }

    IEnumerator<Wait> ActOutTriples()
    {
        var finger = mUiFinger.Require<Animator>();
        List<Node> collected = [];
        while (true)
        {
            foreach (var tile in mObjects)
            {
                yield return For(mUiFinger.TweenLocalMove(tile.LocalPosition, FingerSeconds));
                // Cleared before the click starts, or the event of the previous click would let
                // the wait pass at once.
                hasFingerClicked = false;
                finger.SetBool(GuideFinger.Click, true);
                yield return Wait.Until(() => hasFingerClicked);
                finger.SetBool(GuideFinger.Click, false);

                var copy = TakeCopyOf(tile).Scaled(CollectScale);
                copy.TweenScale(TrayScale, CollectSeconds);
                // The number already collected is the next free slot, 0 to 2; the list is emptied
                // at three, so three places serve all six tiles.
                yield return For(copy.TweenLocalMove(mMoveObject[collected.Count].LocalPosition, CollectSeconds));
                collected.Add(copy);
                if (collected.Count == TrayRule.Triple)
                {
                    // Each copy destroys itself when it has shrunk, so the list can be emptied at
                    // once for the next triple.
                    collected.ForEach(done => done.TweenScale(0, ClearSeconds).OnComplete(done.Destroy));
                    collected.Clear();
                }
            }

            // Gives the last triple time to shrink away before the tiles reappear on the board.
            yield return Wait.Seconds(ClearSeconds);
            Array.ForEach(mObjects, tile => tile.SetScale(1));
        }
    }

    void ShuffleFaces()
    {
        Rng.ForLooks.Shuffle(mSprites);
        foreach (var (face, sprite) in mObjects4.Zip(mSprites))
        {
            face.Sprite = sprite;
        }
    }

    void OnClickPrevious() => mRepeatView.Turn(-1);

    void OnClickNext() => mRepeatView.Turn(1);

    [Template(TemplateName)]
    static Node Build() => Kit.Dialog<Guide>("TXT_NO_300001", (guide, frame) =>
    {
        frame.OnClose = guide.OnClickClose;
        guide.mPages = [guide.TriplePage(), guide.UndoPage(), guide.HintPage(), guide.ShufflePage()];
        return Kit.Column(
            guide.mRepeatView = Kit.Pager(Kit.InnerWidth, PageHeight, guide.mPages),
            guide.mUiArrow = Kit.Stack(0, 0,
                Kit.RoundButton(Tone.Quiet, Symbol.Back, guide.OnClickPrevious).At(-Kit.PanelWidth / 2 + 8, 0),
                Kit.RoundButton(Tone.Quiet, Symbol.Next, guide.OnClickNext).At(Kit.PanelWidth / 2 - 8, 0)).Floating(Anchor.Center, 0, 90));
    });

    /// <summary>
    /// Column 1 is the middle: column 0, row 0 lies at (-84, 150), and column 2, row 1 at (84, 66).
    /// </summary>
    static Vector2 OnBoard(int column, int row) => new((column - 1) * TileWidth, BoardRow - row * TileWidth);

    /// <summary>
    /// The integer division finds the middle slot: with seven slots it is 3, so slot 0 lies at x =
    /// -216, slot 3 at 0 and slot 6 at 216, all at y = -136.
    /// </summary>
    static Vector2 InTray(int slot) => new((slot - LevelConst.COLLECTION_DEFAULT_COUNT / 2) * SlotPitch, TrayRow - 64);

    /// <summary>
    /// The theme is a constant and not Player.ThemeID, so the help keeps the same faces whatever
    /// theme is in use.
    /// </summary>
    static Image Face(int type) => Kit.Picture(TileThemes.FaceOf(Constant.ITEM_ID_THEMEID, type), 0, 0);

    static Node Tile(Node face, Vector2 place) => Kit.Tile(face, TileWidth).At(place.X, place.Y);

    static Node Tile(int type, Vector2 place) => Tile(Face(type), place);

    static Node TrayTile(int type, int slot) => Tile(type, InTray(slot)).Scaled(TrayScale);

    static Node Place(Vector2 place) => new Node("Place").At(place.X, place.Y);

    static Node PlaceInTray(int slot) => Place(InTray(slot)).Scaled(TrayScale);

    /// <summary>Two rows of three, from the top left; type 0 leaves a gap.</summary>
    static Node[] Board(params int[] types) =>
        [.. types.Index().Where(tile => tile.Item > 0).Select(tile => Tile(tile.Item, OnBoard(tile.Index % 3, tile.Index / 3)))];

    /// <summary>
    /// Tray, prop and actors share one parent, which lets the routines use local positions
    /// throughout. The tray sits 4 below the slot row and its slots 4 above its centre, so they
    /// line up with InTray.
    /// </summary>
    static Node Page(string textId, Symbol? prop, params Node[] actors) => Kit.Stack(Kit.InnerWidth, PageHeight,
        Kit.Well(Kit.InnerWidth - 8, 450,
        [
            Kit.Tray(540, 124, Enumerable.Range(0, LevelConst.COLLECTION_DEFAULT_COUNT)
                .Select(slot => Kit.Slot(SlotWidth, 80).At(InTray(slot).X, 4).Node)).At(0, InTray(0).Y - 4),
            prop is { } symbol
                ? Kit.Piece("button", Tone.Quiet).Sized(100, 100).At(206, 112).Holding(Kit.Glyph(symbol).At(0, 6)).Pulsing()
                : null,
            .. actors,
        ]).Pinned(Anchor.Top, 0, -4),
        Kit.Text("Text", textId, 30, Kit.InnerWidth, 140).Pinned(Anchor.Bottom, 0, 10));

    Node TriplePage()
    {
        mObjects = Board(1, 1, 1, 4, 4, 4);
        mMoveObject = [PlaceInTray(0), PlaceInTray(1), PlaceInTray(2)];
        return Page("TXT_NO_50003", null, [.. mObjects, .. mMoveObject, mUiFinger = GuideFinger.Create()]);
    }

    Node UndoPage()
    {
        // The 0 leaves a gap at column 1, row 1, the very place that the last tile, the 7 in the
        // tray, returns to. StartPages moves the last element, so that tile must stay last.
        mObjects2 = [.. Board(1, 7, 4, 4, 0, 1), TrayTile(1, 0), TrayTile(4, 1), TrayTile(7, 2)];
        mMoveObject2 = [Place(OnBoard(1, 1))];
        return Page("TXT_NO_50015", Symbol.Undo, [.. mObjects2, .. mMoveObject2]);
    }

    Node HintPage()
    {
        // The board's 7 comes last because StartPages moves the last element; it joins the two in
        // the tray at slot 2 and completes a triple.
        mObjects3 = [TrayTile(7, 0), TrayTile(7, 1), .. Board(1, 4, 1, 4, 1, 7)];
        mMoveObject3 = [PlaceInTray(2)];
        return Page("TXT_NO_50016", Symbol.Hint, [.. mObjects3, .. mMoveObject3]);
    }

    Node ShufflePage()
    {
        // The faces are kept apart from their tiles because ShuffleFaces exchanges only the
        // sprites and leaves the tiles in place.
        mObjects4 = [Face(1), Face(4), Face(7), Face(11), Face(16), Face(20)];
        return Page("TXT_NO_50017", Symbol.Shuffle, [.. mObjects4.Select((face, index) => Tile(face, OnBoard(index % 3, index / 3)))]);
    }
}
