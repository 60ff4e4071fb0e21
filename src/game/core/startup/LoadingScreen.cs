/*
 * Builds the loading canvas from plain shapes and labels and returns the Loading component that
 * drives it. Bar and FailureNote also store the fill and the label in that component, so it must
 * exist before they run. The caller still has to give it the three roots that it wakes.
 */
namespace Varnell.Core;

/// <summary>The picture behind the progress bar. It shows before any art is loaded, so it is made of rounded boxes alone.</summary>
static class LoadingScreen
{
    const float TileWidth = 108;
    const float TileHeight = 122;
    const float TileCorner = 24;
    /// <summary>
    /// Equals the rim's width, TileWidth + 6, so neighbouring tiles touch before they are tilted.
    /// </summary>
    const float TileSpacing = 114;

    static ReadOnlySpan<uint> LetterColors => [0xe6403c, 0xff9f1c, 0x45b52c, 0x2d8ee8, 0x7c4fe0, 0xf0558f];

    static ReadOnlySpan<float> TileTilts => [8, -3, 4, -5, 3, -8];

    public static Loading Build()
    {
        // Sorted above the dialogs at 2000 and the toasts at 4000, so the lobby can fill itself
        // unseen before Loading destroys this screen.
        var loading = Canvas.Create("Loading", new Sorting(short.MaxValue, SortLayer.Top)).Add<Loading>();
        return loading.With(new HitArea()).Holding(Sky(), Meadow(), Title(), Bar(loading), FailureNote(loading));
    }

    /// <summary>
    /// The glows share one centre, so their opacity builds up inwards: 16% in the outer ring, about
    /// 29% in the next and 41% around the sun.
    /// </summary>
    static Node Sky() => Box(0x45b0f7, 0xffffff).Named("Sky").Stretched().Holding(
        Glow(560).At(200, 440),
        Glow(400).At(200, 440),
        Glow(270).At(200, 440),
        Disc(0xfffbe0, 0xffe27a, 170).At(200, 440),
        Cloud().At(-230, 480),
        Cloud().At(300, 350).Scaled(0.75f),
        Cloud().At(30, -60).Scaled(0.55f));

    // Pinned to the bottom, so that a tall window shows more sky and never the end of the grass.
    static Node Meadow() => new Node("Meadow").At(Anchor.Bottom, 0, 0).Sized(0).Holding(
        Disc(0xb4e0c0, 0x8fd0b0, 900).At(-330, 130),
        Disc(0xa5dab8, 0x7cc7a0, 1000).At(360, 130),
        Disc(0xa9e570, 0x3f9f35, 1500).At(380, -240),
        Tree().At(255, 478).Scaled(0.7f),
        Disc(0x8fdc55, 0x1d7a22, 1700).At(-300, -410),
        Tree().At(-245, 395),
        Flower(0xffffff).At(-310, 290),
        Flower(0xffc4dc).At(-90, 335),
        Flower(0xffffff).At(120, 275),
        Flower(0xffc4dc).At(310, 330),
        Flower(0xffc4dc).At(-220, 70),
        Flower(0xffffff).At(30, 55),
        Flower(0xffffff).At(270, 85));

    static Node Title() => new Node("Title").At(0, 170).Holding(App.ProductName.ToUpperInvariant().Select(LetterTile));

    static Node LetterTile(char letter, int index)
    {
        // Six letters run from -2.5 to 2.5: the outer tiles lie 285 to either side and, by the
        // square, 43.75 down, the inner two only 1.75.
        var fromMiddle = index - (App.ProductName.Length - 1) / 2f;
        var ink = Color.Rgb(LetterColors[index % LetterColors.Length]);
        var text = new Label { Text = $"{letter}", FontSize = 88, Color = ink, OutlineColor = ink, OutlineWidth = 0.03f, OutlineDrop = 0 };
        var tile = new Node("Tile").At(fromMiddle * TileSpacing, -7 * fromMiddle * fromMiddle).Turned(TileTilts[index % TileTilts.Length]);
        // Back to front: shadow, rim, face, letter. The rim shows 3 at the top and sides but 17
        // below, which makes the tile look thick.
        return tile.Holding(
            Box(0x1a559e, 0x1a559e, TileCorner + 4, alpha: 0.2f).Sized(TileWidth + 6, TileHeight).At(2, -24),
            Box(0xe2b06a, 0xb9793a, TileCorner + 3).Sized(TileWidth + 6, TileHeight + 20).At(0, -7),
            Box(0xffffff, 0xfdeccd, TileCorner).Sized(TileWidth, TileHeight),
            text.OnNode().Sized(0));
    }

    /// <summary>
    /// The fill starts inactive because, stretched, it would show as full; Loading sets its right
    /// anchor before activating it. The track is 506 by 34, so the fill grows from a circle 34 wide
    /// to 540. Its radius of 17 must stay half that height.
    /// </summary>
    static Node Bar(Loading loading) => Box(0x9a5526, 0x7a431c, 32).Named("Bar").Sized(572, 70).At(Anchor.Bottom, 0, 175).Holding(
        Box(0xd99552, 0xb06a33, 28).Stretched(4, 4, 4, 10),
        Box(0x4a2a1c, 0x6b3a18, 20).Stretched(13, 12, 13, 18),

        // The track is a cap narrower at each end than the fill, which is therefore round even when empty.
        new Node("Track").Stretched(33, 15, 33, 21).Holding(
            loading.mImage = Box(0xffd54d, 0xff9f1c, 17).Named("Fill").Stretched(-17, 0, -17, 0).Inactive().Holding(
                Box(0xffffff, 0xffffff, 6, alpha: 0.4f).Stretched(10, 4, 10, 19))));

    /// <summary>
    /// Empty until a start-up step throws. Rich text is off so that marks in an exception's message
    /// are not read as formatting.
    /// </summary>
    static Label FailureNote(Loading loading) => loading.mFailure =
        new Label { FontSize = 30, IsRich = false, OutlineColor = Color.Rgb(0x9c2024) }.OnNode("Failure").Sized(680, 220).At(0, -90);

    static Node Cloud() => new Node("Cloud").Holding(
        Box(0xffffff, 0xffffff, 35).Sized(250, 70),
        Disc(0xffffff, 0xffffff, 120).At(12, 36),
        Disc(0xffffff, 0xffffff, 84).At(-58, 22));

    /// <summary>
    /// The trunk runs from 0 to 110, so a tree is placed by its foot.
    /// </summary>
    static Node Tree() => new Node("Tree").Holding(
        Box(0x24761c, 0x24761c, 11, alpha: 0.3f).Sized(140, 22).At(8, 2),
        Box(0xb06a33, 0x7a431c, 10).Sized(30, 110).At(0, 55),
        Disc(0x45b52c, 0x24861f, 112).At(-52, 128),
        Disc(0x45b52c, 0x24861f, 112).At(52, 128),
        Disc(0x6fd345, 0x33a028, 150).At(0, 170),
        Apple().At(-62, 122),
        Apple().At(-18, 196),
        Apple().At(30, 152),
        Apple().At(74, 116));

    static Node Apple() => Disc(0xff7d6b, 0xe6403c, 22);

    /// <summary>
    /// The colour also sets the turn: 15 for white, 36 for pink.
    /// </summary>
    static Node Flower(uint petal) => new Node("Flower").Turned(petal % 40).Holding(
        Box(petal, petal, 7).Sized(32, 14),
        Box(petal, petal, 7).Sized(14, 32),
        Disc(0xffd54d, 0xff9f1c, 12));

    static Node Glow(float diameter) => Box(0xffffff, 0xfff6c8, diameter / 2, alpha: 0.16f).Sized(diameter);

    static Node Disc(uint top, uint bottom, float diameter) => Box(top, bottom, diameter / 2).Sized(diameter);

    static Node Box(uint top, uint bottom, float radius = 0, float alpha = 1) =>
        new Shape { Top = Color.Rgb(top), Bottom = Color.Rgb(bottom), Radius = radius, Alpha = alpha }.OnNode().Node;
}
