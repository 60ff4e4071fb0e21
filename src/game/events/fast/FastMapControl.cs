namespace Varnell.Events;

/// <summary>The fast mode's board. Its children are the layers, bottom first, and theirs are the tiles.</summary>
public sealed class FastMapControl : Component
{
    public const string TemplateName = "FastMap";

    const float BoardScale = 0.58f;
    const float BoardHeight = 0.5f;

    public int mMaxTypeCount = 3;

    /// <summary>Deals the topmost tiles unshuffled.</summary>
    public bool mIsSort1;

    /// <summary>Deals all other tiles unshuffled.</summary>
    public bool mIsSort2;

    public bool mIsPlayAni;

    /// <summary>All tiles in board order. One that was taken stays here, hidden.</summary>
    public readonly List<FastTileCollider> mObjects = [];

    List<Vector2> mSavePositons = [];

    /// <summary>The layers' rows, each layer centred on the one below it: a castle with four towers.</summary>
    static string[][] Plan =>
    [
        ["###.###", "#######", "#######", ".#####.", ".#####.", "#######", "#######", "###.###"],
        ["##..##", "######", ".####.", ".#..#.", ".####.", "######", "##..##"],
        ["#...#", ".###.", ".#.#.", ".#.#.", ".###.", "#...#"],
        [".##.", ".##.", "#..#", ".##.", ".##."],
    ];

    public bool IsGameOver() => !mObjects.Exists(tile => tile.Node.IsActiveSelf);

    public void SavePosition() => mSavePositons = [.. Node.Children.Select(layer => layer.WorldPosition)];

    /// <summary>Flies the layers in, and returns the seconds that this takes.</summary>
    public float Play()
    {
        mIsPlayAni = true;
        return LayerFlyIn.Start(Node, mSavePositons).OnComplete(() => mIsPlayAni = false).Duration;
    }

    protected override void OnFirstFrame()
    {
        Node.Require<SortTileMap>().Sort();
        var tiles = Node.GetAllBelow<FastTileCollider>();
        var groups = Enumerable.Range(1, FastTileCollider.TypeCount).Chunk(5).Select(group => group.ToList()).ToList();
        var types = Deal.Types(groups, tiles.Count, mMaxTypeCount, Rng.Source, mIsSort1, mIsSort2);
        int spare = tiles.Count - types.Count;
        tiles[..spare].ForEach(tile => tile.Node.DestroyNow());
        mObjects.AddRange(tiles[spare..]);
        foreach (var (tile, type) in mObjects.Zip(types))
        {
            tile.mSelfIdx = tile.Node.Parent!.SiblingIndex;
            tile.SetType(type);
        }
    }

    protected override void OnStep() => mObjects.ForEach(static tile => tile.RefreshCovering());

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
