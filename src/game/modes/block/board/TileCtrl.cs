namespace Varnell.Modes;

/// <summary>Runs the block board: previews and takes dropped shapes, clears full lines and sets off bombs.</summary>
public sealed partial class TileCtrl : SingleManager<TileCtrl>
{
    public readonly BlockGrid<BaseTile> tileMap = new();
    public Node tileRoot = null!;

    bool m_LockInput;
    bool hasChanged;

    /// <summary>Ice and a bomb's change of form both set and clear this; the last of them wins. The battle's end locks for good.</summary>
    public bool LockInput { get => m_LockInput || IsOver; set => m_LockInput = value; }

    public bool IsOver { get; private set; }

    static ZuvoruzPlayCtrl Play => ZuvoruzPlayCtrl.instance;

    public static void AddScore(int count) => UIEventManager.instance.NotifyEvent(UIEventID.ADD_SCORE, AddScoreData.OfPlayer(count));

    public void StartGame()
    {
        (LockInput, IsOver) = (false, false);
        Play.placeCtrl.ResetShapeRootState();
    }

    public void EndGameGame()
    {
        IsOver = true;
        StopRoutines();
        ClearAllPreview();
        Restart();
        Play.RefreshRankScore();
    }

    public void Restart() => tileMap.All.ToList().ForEach(RecycleTile);

    /// <summary>Drops a shape where it hangs. The cells are tested again, since a stone may have landed after the last preview.</summary>
    public bool OneEndDrag(ShapeRoot shapeRoot)
    {
        if (LockInput || !OnShapeDraging(shapeRoot.shapeItems[0].Node.WorldPosition, shapeRoot))
        {
            return false;
        }

        foreach (var item in previewShapeItem)
        {
            var kind = item.Type == SpecialTileType.None ? TileType.Normal : TileType.Special;
            GetNewTile(kind, item.cellPos, item.Type, item.Node.WorldPosition);
        }

        AudioManager.instance.PlayEffect("eff_battle_set");
        ClearFullLines();
        return true;
    }

    /// <summary>Puts a new tile on a cell, to which it glides from <paramref name="pos"/>.</summary>
    public BaseTile GetNewTile(TileType tileType, AVec2 cellPos, SpecialTileType spType = SpecialTileType.None, Vector2? pos = null)
    {
        var obj = Templates.Get("item_tile").Instantiate(Play.mapCtrl[cellPos].obj);
        obj.WorldPosition = pos ?? obj.WorldPosition;
        hasChanged = true;
        return tileMap[cellPos] = TileFactory(tileType, obj, cellPos, spType);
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

    protected override void OnLateStep()
    {
        if (hasChanged)
        {
            hasChanged = false;
            Play.placeCtrl.CheckPlaceItemCanPut();
        }
    }

    static BaseTile TileFactory(TileType tileType, Node obj, AVec2 cellPos, SpecialTileType spType) => tileType switch
    {
        TileType.Special => new SpecialTile(obj, cellPos, spType),
        TileType.Skill => new SkillTile(obj, cellPos, spType),
        TileType.Empty => new EmptyTile(obj, cellPos),
        _ => new NormalTile(obj, cellPos),
    };

    /// <summary>The opponent's stones score with their line, and stay.</summary>
    void ClearFullLines()
    {
        var tiles = CheckAllTiles(previewShape: [], shapeItems: []);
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
        foreach (var tile in tiles.OrderBy(tile => tile.tileType == TileType.Skill))
        {
            if (tile.tileType == TileType.Normal)
            {
                RecycleTile(tile);
            }
            else
            {
                tile.ChangeState(WoodTileState.Skill);
            }
        }
    }
}
