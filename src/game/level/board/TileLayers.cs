namespace Varnell.Levels;

/// <summary>The root of a board of layers: it keeps track of which tiles are covered, and flies the layers in.</summary>
public abstract class TileLayers<TTile> : Component where TTile : BoardTile<TTile>
{
    const float FlyInDistance = 20;
    const float LayerDelay = 0.1f;
    const float LayerFlight = 0.5f;

    /// <summary>The tiles of each layer, bottom first. A tile that was taken stays here, hidden.</summary>
    public readonly List<List<TTile>> mObjects = [];

    public bool mIsPlayAni;
    public readonly List<Vector2> mSavePositons = [];

    public int LayersCount => mObjects.Count;

    public int TilesCount => Tiles.Count();

    public int LeftTilesCount => TilesLeft.Count();

    /// <summary>All tiles in board order.</summary>
    public IEnumerable<TTile> Tiles => mObjects.SelectMany(layer => layer);

    /// <summary>The tiles that were not taken, in board order.</summary>
    public IEnumerable<TTile> TilesLeft => Tiles.Where(tile => tile.IsOnBoard);

    public bool IsGameOver() => !TilesLeft.Any();

    public void InitMap()
    {
        Node.Require<SortTileMap>().Sort();
        mObjects.Clear();
        mObjects.AddRange(Node.Children.Select(layer => layer.Children.Select(tile => tile.Require<TTile>()).ToList()));
        foreach (var tile in Tiles)
        {
            tile.Init();
        }

        RefreshMap();
    }

    /// <summary>The stream that deals and shuffles this board: a battle's board draws with the battles, not with the levels.</summary>
    protected abstract RandomSource Luck { get; }

    /// <summary>The deal.</summary>
    public abstract void RefreshMap();

    public void Reshuffle(IEnumerable<int> trayTypes)
    {
        var types = Deal.Reshuffle(TilesLeft.Select(tile => tile.mType), trayTypes, Luck);
        foreach (var (tile, type) in TilesLeft.Zip(types))
        {
            tile.SetType(type);
        }
    }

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

    public void SavePosition()
    {
        mSavePositons.Clear();
        mSavePositons.AddRange(Node.Children.Select(layer => layer.WorldPosition));
    }

    /// <summary>Where in the world a tile lies once its layer has flown in.</summary>
    public Vector2 RestingPlaceOf(TTile tile) => mIsPlayAni
        ? mSavePositons[tile.mSelfIdx] + tile.Node.WorldPosition - tile.Node.Parent!.WorldPosition
        : tile.Node.WorldPosition;

    /// <summary>Flies the layers from all sides to their saved positions, and returns the seconds that this takes.</summary>
    public float Play()
    {
        mIsPlayAni = true;
        var sides = Utils.RandomSort<Vector2>([-Vector2.UnitX, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY], Rng.ForLooks);
        var flyIn = Tweens.Sequence(Node).OnComplete(() => mIsPlayAni = false);
        foreach (var (index, layer) in Node.Children.Index())
        {
            layer.WorldPosition = mSavePositons[index] + sides[index % sides.Count] * FlyInDistance;
            flyIn.Insert(index * LayerDelay, layer.TweenMove(mSavePositons[index], LayerFlight));
        }

        return flyIn.Duration;
    }

    public virtual void RefreshCovering()
    {
        foreach (var layer in mObjects)
        {
            foreach (var tile in layer)
            {
                tile.RefreshCovering();
            }
        }
    }

    /// <summary>Gives the tiles these types, in board order. Tiles that are too many are dropped from the board's start.</summary>
    protected void LayOut(List<int> types)
    {
        DropFirstTiles(TilesCount - types.Count);
        foreach (var (tile, type) in Tiles.Zip(types))
        {
            tile.SetType(type);
            tile.Reset();
            tile.Node.SetActive(true);
        }
    }

    static Rect BoundsOnBoard(TTile tile)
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
