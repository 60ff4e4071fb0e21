namespace Varnell.Levels;

/// <summary>Turns a map into a board: a root, a child for each layer, and below these the tiles, which have no types yet.</summary>
public sealed class MapBuilder
{
    public const string Package = "mapconfigs";
    public const float BoardScale = 0.85f;

    const int FirstTypeCount = 4;
    const float WideColliderSide = 1.5f;

    public float posRatio = 0.01f;
    public string? mapTextAsset;
    public MapJon? mapJon;

    public static void SetBoxCollider(Node tileObj) => tileObj.Require<BoxCollider>().Size = new Vector2(WideColliderSide);

    public void Init()
    {
    }

    /// <summary>A classic board, or null when the map is missing or malformed.</summary>
    public Node? BuildMap(string mapId) => Build(mapId, TileCollider.TemplateName)?.Also(AddMapContorl);

    /// <summary>A battle board, or null when the map is missing or malformed.</summary>
    public Node? BuildBattleMap(string mapId) => Build(mapId, BattleTileCollider.TemplateName)?.Also(AddBattleMapContorl);

    /// <summary>The scene has no depth, so the third number is not used.</summary>
    public Vector2 GetPos(List<int> pos) => new Vector2(pos[0], pos[1]) * posRatio;

    public void AddSortTileMap(Node root) => root.Add<SortTileMap>();

    public void AddMapContorl(Node root) => root.Add(new MapControl { mMaxTypeCount = FirstTypeCount });

    public void AddBattleMapContorl(Node root) => root.Add(new BattleMapControl { mMaxTypeCount = FirstTypeCount });

    Node? Build(string mapId, string tileTemplate)
    {
        mapTextAsset = Assets.TryText($"{Package}/{mapId}");
        mapJon = mapTextAsset is null ? null : MapJon.Parse(mapTextAsset);
        if (mapJon is null)
        {
            Log.Warning($"The map \"{mapId}\" is missing or malformed.");
            return null;
        }

        var root = Scene.Create(mapId).Scaled(BoardScale);
        root.LocalPosition = GetPos(mapJon.p);
        foreach (var layer in mapJon.l)
        {
            AddLayer(root, layer, Templates.Get(tileTemplate));
        }

        AddSortTileMap(root);
        return root;
    }

    void AddLayer(Node root, MapJon.Layer layer, Template tile)
    {
        var node = Scene.Create($"Tilemap{root.Children.Count + 1}", root);
        node.LocalPosition = GetPos(layer.p);
        foreach (var position in layer.t)
        {
            tile.Instantiate(node).LocalPosition = GetPos(position);
        }
    }
}
