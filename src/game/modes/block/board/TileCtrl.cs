namespace Varnell.Modes;

/// <summary>Runs the block board: previews and takes dropped shapes, clears full lines and sets off bombs.</summary>
public sealed class TileCtrl : SingleManager<TileCtrl>
{
    const float ExplosionTime = 1;

    public readonly BlockGrid<BaseTile> tileMap = new();
    public Node tileRoot = null!;

    bool hasChanged;

    /// <summary>Ice and a bomb's change of form both set and clear this, and the last of them wins. The end of the battle locks for good.</summary>
    public bool LockInput { get => field || IsOver; set; }

    public bool IsOver { get; private set; }

    static ZuvoruzPlayCtrl Play => ZuvoruzPlayCtrl.instance;

    public void StartGame() => (LockInput, IsOver, hasChanged) = (false, false, true);

    public void EndGameGame()
    {
        IsOver = true;
        StopRoutines();
        ClearAllPreview();
        Restart();
        Play.RefreshRankScore();
    }

    public void Restart() => tileMap.All.ToList().ForEach(RecycleTile);

    public AVec2 GetCoordByWorldPos(Vector2 worldPos) => mapCtrl.CellAt(tileRoot.ToLocal(worldPos));

    /// <summary>Lights the cells under a shape whose first cell is at that point, and the lines it would fill. False when it does not fit.</summary>
    public bool OnShapeDraging(Vector2 worldPos, ShapeRoot shapeRoot)
    {
        var anchor = GetCoordByWorldPos(worldPos);
        bool fits = tileMap.Fits(shapeRoot.shape, anchor);
        List<AVec2> covered = [.. shapeRoot.shape.CellsAt(anchor)];
        var full = fits ? tileMap.FullLines(covered) : [];
        ShowPreview(fits ? covered : [], full);
        foreach (var (item, cell) in shapeRoot.shapeItems.Zip(covered))
        {
            item.ChangeState(full.Contains(cell) ? WoodTileState.Preview : WoodTileState.Normal);
        }

        return fits;
    }

    /// <summary>Drops a shape where it hangs. The cells are tested now, since a stone may have landed after the last preview.</summary>
    public bool OneEndDrag(ShapeRoot shapeRoot)
    {
        var anchor = GetCoordByWorldPos(shapeRoot.FirstCellPosition);
        if (LockInput || !tileMap.Fits(shapeRoot.shape, anchor))
        {
            return false;
        }

        foreach (var (item, cell) in shapeRoot.shapeItems.Zip(shapeRoot.shape.CellsAt(anchor)))
        {
            GetNewTile(item.Type == SpecialTileType.None ? TileType.Normal : TileType.Special, cell, item.Type, item.Node.WorldPosition);
        }

        AudioManager.instance.PlayEffect("eff_battle_set");
        ClearFullLines();
        return true;
    }

    public void ClearAllPreview() => ShowPreview([], []);

    /// <summary>Marks the cells of a shape that has exactly one place left.</summary>
    public void CheckAndHighSingle(Dat_Shape shape) =>
        ShowOnlyPutPreview(tileMap.PlacesFor(shape).Take(2).ToList() is [var only] ? [.. shape.CellsAt(only)] : []);

    public void ShowOnlyPutPreview(List<AVec2> cells)
    {
        foreach (var cell in Play.mapCtrl.mapCells)
        {
            cell.ShowOnlyPutImg(cells.Contains(cell.cellPos));
        }
    }

    /// <summary>Puts a new tile on a cell, to which it glides from <paramref name="pos"/>.</summary>
    public BaseTile GetNewTile(TileType tileType, AVec2 cellPos, SpecialTileType spType = SpecialTileType.None, Vector2? pos = null)
    {
        var obj = Templates.Get("item_tile").Instantiate(Play.mapCtrl[cellPos].obj);
        obj.WorldPosition = pos ?? obj.WorldPosition;
        hasChanged = true;
        return tileMap[cellPos] = tileType switch
        {
            TileType.Special => new SpecialTile(obj, cellPos, spType),
            TileType.Skill => new SkillTile(obj, cellPos),
            TileType.Empty => new EmptyTile(obj, cellPos),
            _ => new NormalTile(obj, cellPos),
        };
    }

    public bool Holds(BaseTile tile) => tileMap[tile.CellPos] == tile;

    public void RecycleTile(BaseTile tile)
    {
        if (Holds(tile))
        {
            tileMap[tile.CellPos] = null;
            hasChanged = true;
            tile.ChangeState(WoodTileState.Delete);
        }
    }

    public bool UseBom()
    {
        if (tileMap.GetMostTileEmpty() is not { } cell)
        {
            return false;
        }

        GetNewTile(TileType.Skill, cell);
        return true;
    }

    /// <summary>Blows up a bomb and all around it, for a point each. A bomb that has already gone does nothing.</summary>
    public void StartBom(BaseTile bomTile)
    {
        if (!Holds(bomTile))
        {
            return;
        }

        EffectManager.instance.ShowEffect(ModeEffects.Bomb, ExplosionTime, bomTile.obj.WorldPosition, Play.View.mapRoot);
        AudioManager.instance.PlayEffect("eff_battle_bomb");
        RecycleTile(bomTile);
        var neighbours = tileMap.CheckNearByPos(bomTile.CellPos);
        neighbours.FindAll(tile => tile is EmptyTile).ForEach(RecycleTile);
        Hit(neighbours);
        AddScore(neighbours.Count + 1);
    }

    /// <summary>Turns a shape's bomb into a lit one, after the clear that caught it has run its course.</summary>
    public void OnClearBomTile(BaseTile tile)
    {
        RecycleTile(tile);
        StartRoutine(LightBomb(tile.CellPos));
    }

    protected override void OnLateStep()
    {
        if (hasChanged)
        {
            hasChanged = false;
            Play.View.placeCtrl.CheckPlaceItemCanPut();
        }
    }

    static void AddScore(int count) => UIEventManager.instance.NotifyEvent(UIEventID.ADD_SCORE, AddScoreData.OfPlayer(count));

    void ShowPreview(List<AVec2> covered, List<AVec2> full)
    {
        foreach (var cell in Play.mapCtrl.mapCells)
        {
            cell.ChangeState(covered.Contains(cell.cellPos) ? CellState.Preview : CellState.Normal);
            tileMap[cell.cellPos]?.ChangeState(full.Contains(cell.cellPos) ? WoodTileState.Preview : WoodTileState.Normal);
        }
    }

    /// <summary>The opponent's stones score with their line, and stay.</summary>
    void ClearFullLines()
    {
        var tiles = tileMap.FullLines().ConvertAll(cell => tileMap[cell]!);
        if (tiles.Count > 0)
        {
            AddScore(tiles.Count);
            Hit(tiles);
            AudioManager.instance.PlayEffect("Voice_Game_CBroken");
        }
    }

    /// <summary>Lit bombs go last, so that they find only what the hit itself has left.</summary>
    void Hit(List<BaseTile> tiles)
    {
        foreach (var tile in tiles.OrderBy(tile => tile is SkillTile))
        {
            if (tile is NormalTile)
            {
                RecycleTile(tile);
            }
            else
            {
                tile.ChangeState(WoodTileState.Skill);
            }
        }
    }

    IEnumerator<Wait> LightBomb(AVec2 cell)
    {
        LockInput = true;
        yield return Wait.EndOfFrame;
        if (tileMap.IsEmpty(cell))
        {
            GetNewTile(TileType.Skill, cell);
        }

        LockInput = false;
    }
}
