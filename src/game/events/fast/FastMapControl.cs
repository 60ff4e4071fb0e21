namespace Varnell.Events;

/// <summary>The fast mode's board. Its children are the layers, bottom first, and theirs are the tiles.</summary>
public sealed class FastMapControl : TileLayers<FastTileCollider>
{
    public const string TemplateName = "FastMap";

    const int TypeCount = 23;
    const int TypesPerGroup = 5;
    const float BoardScale = 0.58f;
    const float BoardHeight = 0.5f;

    public int mMaxTypeCount = 3;

    /// <summary>Deals the topmost tiles unshuffled.</summary>
    public bool mIsSort1;

    /// <summary>Deals all other tiles unshuffled.</summary>
    public bool mIsSort2;

    /// <summary>The layers' rows, each layer centred on the one below it: a castle with four towers.</summary>
    static string[][] Plan =>
    [
        ["###.###", "#######", "#######", ".#####.", ".#####.", "#######", "#######", "###.###"],
        ["##..##", "######", ".####.", ".#..#.", ".####.", "######", "##..##"],
        ["#...#", ".###.", ".#.#.", ".#.#.", ".###.", "#...#"],
        [".##.", ".##.", "#..#", ".##.", ".##."],
    ];

    protected override RandomSource Luck => Rng.ForModes;

    public override void RefreshMap()
    {
        var groups = Enumerable.Range(1, TypeCount).Chunk(TypesPerGroup).Select(group => group.ToList()).ToList();
        LayOut(Deal.Types(groups, TilesCount, mMaxTypeCount, Luck, mIsSort1, mIsSort2));
    }

    protected override void OnFirstFrame() => InitMap();

    protected override void OnStep() => RefreshCovering();

    static Node BuildLayer(string[] rows) => new Node("Layer").Holding(
        from row in rows.Index()
        from cell in row.Item.Index()
        where cell.Item == '#'
        let place = new Vector2(cell.Index - (row.Item.Length - 1) / 2f, (rows.Length - 1) / 2f - row.Index) * FastTileCollider.Side
        select FastTileCollider.Build().At(place.X, place.Y));

    [Template(TemplateName)]
    static Node Build() => new Node(TemplateName).Scaled(BoardScale).At(0, BoardHeight)
        .With(new SortTileMap(), new FastMapControl { mMaxTypeCount = 8 })
        .Holding(Plan.Select(BuildLayer));
}
