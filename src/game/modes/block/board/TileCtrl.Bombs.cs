namespace Varnell.Modes;

// Lighting bombs and setting them off.
public sealed partial class TileCtrl
{
    const float ExplosionTime = 1;

    public static void OnClickBom(Vector2 pos) => EffectManager.instance.ShowEffect(ModeEffects.Bomb, ExplosionTime, pos, Play.mapRoot);

    /// <summary>Hides the stone and the countdown on a tile's cell.</summary>
    public static void ClearBomDebuff(BaseTile tile) => Play.propCtrl.HideMarks(PropCtrl.MarkName(tile));

    public List<BaseTile> CheckNearbyTiles(BaseTile tile) => tileMap.CheckNearByPos(tile.CellPos);

    public bool UseBom()
    {
        if (tileMap.GetMostTileEmpty() is not { } cell)
        {
            return false;
        }

        GetNewTile(TileType.Skill, cell, SpecialTileType.Bom);
        return true;
    }

    /// <summary>Blows up a bomb and all around it, for a point each.</summary>
    public void StartBom(BaseTile bomTile)
    {
        RecycleTile(bomTile);
        AudioManager.instance.PlayEffect("eff_battle_bomb");
        var neighbours = CheckNearbyTiles(bomTile);
        neighbours.FindAll(tile => tile.tileType == TileType.Empty).ForEach(RecycleTile);
        Hit(neighbours);
        AddScore(neighbours.Count + 1);
    }

    /// <summary>Turns a shape's bomb into a lit one, after the clear that caught it has run its course.</summary>
    public void OnClearBomTile(BaseTile tile)
    {
        RecycleTile(tile);
        StartRoutine(LightBomb(tile.CellPos));
    }

    IEnumerator<Wait> LightBomb(AVec2 cell)
    {
        LockInput = true;
        yield return Wait.EndOfFrame;
        if (tileMap.CheckCellPos(cell))
        {
            GetNewTile(TileType.Skill, cell, SpecialTileType.Bom);
        }

        LockInput = false;
    }
}
