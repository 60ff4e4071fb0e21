namespace Varnell.Modes;

/// <summary>Runs the pop board: raises it, feeds rows in from below, lets tiles fall, and pushes it back at the dead line.</summary>
public sealed class PopPlayCtrl : SingleTon<PopPlayCtrl>, IBattleGame
{
    const int FirstRows = 3;
    const int SecondSpeedFrom = 20;
    const int ThirdSpeedFrom = 40;
    const float StartAboveOrigin = 1.5f * PopConstant.TILE_OFFSET;
    const float WarnAboveOrigin = 5 * PopConstant.TILE_OFFSET;
    const float SpawnHeight = -5 * PopConstant.TILE_OFFSET;
    const float FistStep = 0.05f;

    public PopWarning warning = null!;

    Node mapRoot = null!;
    Node deadRect = null!;
    Vector2 origin;
    bool pause = true;

    /// <summary>Holds the board whoever enables the game meanwhile, or it would be shuffled again on its way down.</summary>
    bool isShuffling;

    public float Velocity { get; private set; }
    public Node? TopTileRect { get; private set; }
    public Node? BottomTileRect { get; private set; }
    public PopMapFactory Factory { get; private set; } = null!;
    public PopTileCtrl TileCtrl { get; private set; } = null!;
    public PopTileMap Map => Factory.Map;
    public List<Tile?> Tiles => Map.Layer.tiles;

    public void Init(Node mapRoot, Node deadRect)
    {
        (this.mapRoot, this.deadRect, origin) = (mapRoot, deadRect, mapRoot.LocalPosition);
        Factory = new PopMapFactory(mapRoot);
        TileCtrl = new PopTileCtrl();
    }

    public void EnterGame()
    {
        pause = true;
        Factory.RefreshMapConfig();
        Factory.GenerateTiles(FirstRows * PopConstant.MAP_WIDTH);
        mapRoot.LocalPosition = origin + new Vector2(0, StartAboveOrigin);
        LoadLimitTiles();
        warning.ChangeState(PopWarnState.Normal);
    }

    public void StartGame() => pause = false;

    public void EnableGame(bool enable) => pause = !enable;

    public void ResetGame() => pause = true;

    public void DestroyGame() => pause = true;

    public void EndGame()
    {
        (pause, isShuffling) = (true, false);
        mapRoot.KillTweens();
        Map.RecycleMap();
        TileCtrl.RemoveAllSelect();
        LoadLimitTiles();
        warning.ChangeState(PopWarnState.Normal);
    }

    public void DoUpdate()
    {
        if (pause || isShuffling)
        {
            return;
        }

        if (TopTileRect is not null && IsRectIntersect(deadRect, TopTileRect))
        {
            warning.ChangeState(PopWarnState.Rush);
            ShuffleMap();
            return;
        }

        bool isHigh = TopTileRect is not null && Map.HeightOf(TopTileRect) > origin.Y + WarnAboveOrigin;
        warning.ChangeState(isHigh ? PopWarnState.Warn : PopWarnState.Normal);
        if (IsLastRowAbove(SpawnHeight))
        {
            Factory.SpawnRow();
            LoadLimitTiles();
        }

        mapRoot.LocalPosition += new Vector2(0, Velocity * Clock.DeltaTime);
    }

    public void UpdateVelocity(int passTime) => Velocity = passTime switch
    {
        < SecondSpeedFrom => Factory.GetMapVelocity1(),
        < ThirdSpeedFrom => Factory.GetMapVelocity2(),
        _ => Factory.GetMapVelocity3(),
    };

    public void OnClearTile()
    {
        AudioManager.instance.PlayEffect(BattleSounds.Clear);
        ScoreWhenGone(PopTileCtrl.Triple);
    }

    public void MagicBuff() => ScoreWhenGone(Map.MagicSelectTiles());

    public List<PopTile> FistFirstLine(out Vector2 position) => Map.FistFirstLine(out position);

    /// <summary>Knocks the tiles out one after another, for no points.</summary>
    public void FistBuff(List<PopTile> tiles)
    {
        foreach (var (index, tile) in tiles.Index())
        {
            tile.CallAfter(FistStep * index, tile.OnDeleteTile);
        }

        After(FistStep * tiles.Count + PopConstant.TIME_CLEAR, RefreshDrop);
    }

    public void LoadLimitTiles() => (TopTileRect, BottomTileRect) = (Map.GetTopRect(), Map.GetBottomRect());

    public void RefreshTiles()
    {
        foreach (var tile in Map.Tiles)
        {
            tile.Refresh(Map, 0, Tiles.IndexOf(tile), tile.TileID);
        }
    }

    /// <summary>Lower rows draw over upper ones.</summary>
    public void RefreshZOrder()
    {
        foreach (var tile in Map.Tiles)
        {
            tile.Node.BringToFront();
        }
    }

    static bool IsRectIntersect(Node a, Node b) => a.WorldRect.Overlaps(b.WorldRect);

    /// <summary>Goes by the row and not by its tiles, which may be falling or all gone.</summary>
    bool IsLastRowAbove(float height) =>
        mapRoot.LocalPosition.Y - (Tiles.Count / PopConstant.MAP_WIDTH - 1) * PopConstant.TILE_OFFSET > height;

    // The tiles set their own timers first, so they have left the list when this one fires.
    void ScoreWhenGone(int tiles) => After(PopConstant.TIME_CLEAR, () =>
    {
        RefreshDrop();
        UIEventManager.instance.NotifyEvent(UIEventID.ADD_SCORE, AddScoreData.OfPlayer(tiles));
    });

    void After(float seconds, Action action) => mapRoot.GetAbove<PopGameCtrl>()!.CallAfter(seconds, action);

    void RefreshDrop()
    {
        Map.RefreshDrop();
        RefreshZOrder();
        LoadLimitTiles();
    }

    /// <summary>Packs the board from the top, mixes it and lowers it to its origin. Nothing is lost or scored.</summary>
    void ShuffleMap()
    {
        isShuffling = true;
        PlayManager.instance.EnableGame(false);
        TileCtrl.RemoveAllSelect();
        Map.LowerRootToTop();
        Map.Mix();
        Factory.ComplementRow();
        foreach (var (index, tile) in Map.Tiles.Index())
        {
            tile.DropTile(index);
        }

        RefreshZOrder();
        mapRoot.KillTweens();
        mapRoot.TweenLocalMove(origin, PopConstant.TIME_MOVE).OnComplete(() =>
        {
            isShuffling = false;
            RefreshTiles();
            LoadLimitTiles();
            PlayManager.instance.EnableGame(true);
        });
    }
}
