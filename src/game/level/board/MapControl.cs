namespace Varnell.Levels;

/// <summary>The root of a classic board: it deals the tiles, keeps track of which are covered, reads the touches and flies the layers in.</summary>
public sealed class MapControl : Component
{
    const int FewestDynamicTypes = 3;
    const int MostDynamicTypes = 23;
    const int FailuresPerEasing = 2;
    const int MostEasing = 3;
    const float FlyInDistance = 20;
    const float LayerDelay = 0.1f;
    const float LayerFlight = 0.5f;

    public int mMaxTypeCount = FewestDynamicTypes;

    /// <summary>The tiles of each layer, bottom first. A tile that was taken stays here, hidden.</summary>
    public readonly List<List<TileCollider>> mObjects = [];

    /// <summary>Deals the topmost tiles unshuffled, so that the first guide can point at a triple.</summary>
    public bool mIsSort1;

    /// <summary>Deals all other tiles unshuffled.</summary>
    public bool mIsSort2;

    public bool mIsPlayAni;
    public readonly List<Vector2> mSavePositons = [];
    public readonly LevelMultiTouchCtrl multiTouchCtrl = new();

    public int LayersCount => mObjects.Count;

    public int TilesCount => Tiles.Count();

    public int LeftTilesCount => TilesLeft.Count();

    /// <summary>All tiles in board order.</summary>
    public IEnumerable<TileCollider> Tiles => mObjects.SelectMany(layer => layer);

    /// <summary>The tiles that were not taken, in board order.</summary>
    public IEnumerable<TileCollider> TilesLeft => Tiles.Where(tile => tile.IsOnBoard);

    static string ThemeId => GM.GetInstance().mGameData.ThemeID;

    public bool IsGameOver() => !TilesLeft.Any();

    public void InitMap()
    {
        Node.Require<SortTileMap>().Sort();
        mObjects.Clear();
        mObjects.AddRange(Node.Children.Select(layer => layer.Children.Select(tile => tile.Require<TileCollider>()).ToList()));
        foreach (var tile in Tiles)
        {
            tile.Init();
        }

        RefreshMap();
    }

    /// <summary>The deal.</summary>
    public void RefreshMap()
    {
        var types = Deal.Types(ThemeId, TilesCount, mMaxTypeCount, Rng.Source, mIsSort1, mIsSort2);
        DropFirstTiles(TilesCount - types.Count);
        foreach (var (tile, type) in Tiles.Zip(types))
        {
            tile.SetType(type);
            tile.Reset();
            tile.Node.SetActive(true);
        }
    }

    public void Reshuffle(IEnumerable<int> trayTypes)
    {
        var types = Deal.Reshuffle(TilesLeft.Select(tile => tile.mType), trayTypes, Rng.Source);
        foreach (var (tile, type) in TilesLeft.Zip(types))
        {
            tile.SetType(type);
        }
    }

    public void SetDifficulty(int baseCount, int failCount)
    {
        if (UserLayeringManager.instance.PublishHelper.EnableDynamicLevelFeature)
        {
            SetDifficultyNew(baseCount, failCount);
        }
        else
        {
            SetDifficultyOld(baseCount, failCount);
        }

        MainScene.GetInstance().Difficulty = mMaxTypeCount;
    }

    public void SetDifficultyNew(int baseCount, int failCount)
    {
        var change = UserLayeringManager.instance.TotalChangeColors(MainScene.GetInstance().mCurLevel, failCount);
        mMaxTypeCount = Math.Clamp(baseCount + change, FewestDynamicTypes, MostDynamicTypes);
    }

    public void SetDifficultyOld(int baseCount, int failCount) =>
        mMaxTypeCount = Math.Clamp(baseCount - Math.Min(failCount / FailuresPerEasing, MostEasing), 1, TileThemes.TypeCountOf(ThemeId));

    /// <summary>Centres the board in a part of the world, and shrinks it if it would stick out.</summary>
    public void FitInto(Rect room)
    {
        if (TilesCount == 0 || Node.Parent is not { } parent)
        {
            return;
        }

        var extent = Tiles.Select(BoundsOnBoard).Aggregate((all, next) => all.Union(next));
        var fitting = room.Size / parent.WorldScale / extent.Size;
        var scale = Math.Min(MapBuilder.BoardScale, Math.Min(fitting.X, fitting.Y));
        Node.SetScale(scale);
        Node.LocalPosition = parent.ToLocal(room.Center) - extent.Center * scale;
    }

    public void ResetTouchTiles() => multiTouchCtrl.ClearTouchTiles();

    public void SavePosition()
    {
        mSavePositons.Clear();
        mSavePositons.AddRange(Node.Children.Select(layer => layer.WorldPosition));
    }

    /// <summary>Flies the layers from all sides to their saved positions, and returns the seconds that this takes.</summary>
    public float Play()
    {
        mIsPlayAni = true;
        var sides = Utils.RandomSort<Vector2>([-Vector2.UnitX, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY]);
        var flyIn = Tweens.Sequence(Node).OnComplete(() => mIsPlayAni = false);
        foreach (var (index, layer) in Node.Children.Index())
        {
            layer.WorldPosition = mSavePositons[index] + sides[index % sides.Count] * FlyInDistance;
            flyIn.Insert(index * LayerDelay, layer.TweenMove(mSavePositons[index], LayerFlight));
        }

        return flyIn.Duration;
    }

    public void RefreshCovering()
    {
        foreach (var layer in mObjects)
        {
            foreach (var tile in layer)
            {
                tile.RefreshCovering();
            }
        }
    }

    protected override void OnWake() => multiTouchCtrl.Init();

    // Covering comes first, so that a touch always meets the board as it is now.
    protected override void OnStep()
    {
        RefreshCovering();
        multiTouchCtrl.Tick(pause: mIsPlayAni);
    }

    protected override void OnDestroyed() => multiTouchCtrl.Remove();

    static Rect BoundsOnBoard(TileCollider tile)
    {
        var top = Rect.Around(tile.Node.Parent!.LocalPosition + tile.Node.LocalPosition, new Vector2(TileLook.Side));
        return top with { Min = top.Min - new Vector2(0, TileLook.Thickness) };
    }

    void DropFirstTiles(int count)
    {
        foreach (var tile in Tiles.Take(count).ToList())
        {
            mObjects[tile.mSelfIdx].Remove(tile);
            tile.Node.DestroyNow();
        }
    }
}
