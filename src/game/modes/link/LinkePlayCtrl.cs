namespace Varnell.Modes;

/// <summary>Plays one link-up board: chooses and deals it, carries out bombs and ink, and ends it when the last tile has gone.</summary>
public sealed class LinkePlayCtrl : SingleTon<LinkePlayCtrl>
{
    const int Pair = 2;

    Node mapRoot = null!;
    int BombacceptNum;

    public LinkMapFactory Factory { get; private set; } = null!;
    public LinkTileCtrl TileCtrl { get; private set; } = new();
    public LinkPlayState CurState { get; private set; }
    public Node LineRoot { get; private set; } = null!;

    /// <summary>1 between the two tiles of an ink pair. There is no opponent to send the ink to.</summary>
    public int InkacceptNum { get; private set; }

    static LinkGameManager Board => LinkGameManager.instance;

    /// <summary>The first row whose band strictly holds the score, else the last, and one of its maps, if that exists.</summary>
    public static (LinkBattle? Row, string? MapName) GetBattleInfo(int mySorce)
    {
        var rows = Configs.LinkUpBattle.Values;
        if ((rows.FirstOrDefault(row => row.MinS < mySorce && mySorce < row.MaxS) ?? rows.LastOrDefault()) is not { } chosen)
        {
            return default;
        }

        string[] keys = chosen.Map.Split(';');
        var map = Configs.LinkUpMap.GetValueOrDefault(keys[Rng.Range(0, keys.Length)]);
        return (new LinkBattle(chosen.Color, chosen.Common, chosen.InkTile, explodeTile: chosen.FistTile),
            map is null ? null : $"{LInkConst.MAPASEETNAME}{map.Mapid}");
    }

    /// <summary>Builds the board; false when the tables name no map for the score.</summary>
    public bool Init(Node _mapRoot, Node _lineRoot, int mySorce)
    {
        (mapRoot, LineRoot, CurState, BombacceptNum) = (_mapRoot, _lineRoot, LinkPlayState.NONE, 0);
        if (GetBattleInfo(mySorce) is not ({ } row, { } mapName) || Templates.Find(mapName) is not { } map)
        {
            return false;
        }

        Board.InitMap(map.Instantiate(mapRoot), row);
        ChangeState(LinkPlayState.INIT);
        return true;
    }

    public void ChangeState(LinkPlayState newState)
    {
        if (newState == CurState || CurState == LinkPlayState.OVER)
        {
            return;
        }

        CurState = newState;
        if (newState == LinkPlayState.INIT)
        {
            OnEnterInit();
        }
        else if (newState == LinkPlayState.OVER)
        {
            PlayManager.instance.EndGame();
        }
    }

    /// <summary>The second tile of a bomb pair takes one more pair off the board.</summary>
    public void SetBombTile()
    {
        BombacceptNum = (BombacceptNum + 1) % Pair;
        if (BombacceptNum == 0)
        {
            AudioManager.instance.PlayEffect("eff_battle_bomb");
            _GetBombTiel().ForEach(tile => tile.Explode());
        }
    }

    public void InkTileSendMes(string tileID) => InkacceptNum = (InkacceptNum + 1) % Pair;

    public List<LinkTile> GetInkTile() => [.. Utils.RandomSort(Board.OccupiedTiles).Take(LInkConst.INKTILECOUNTS)];

    public void EnemyInkTileFunc() => GetInkTile().ForEach(tile => tile.Darken());

    public void BisFinishGame()
    {
        if (Board.linkTiles.Values.All(tile => tile.CurState == TileState.DELETE))
        {
            ChangeState(LinkPlayState.OVER);
        }
    }

    public void ShowBattleEnd(GameEndData data) => BattleEnd.Open(data);

    /// <summary>A pair of a plain face, or of a special one when no plain pair is left.</summary>
    static List<LinkTile> _GetBombTiel()
    {
        var occupied = Board.OccupiedTiles;
        var plain = occupied.FindAll(tile => tile.TileID is not (SpecialFace.Bomb or SpecialFace.Ink));
        var candidates = plain.Count >= Pair ? plain : occupied;
        if (candidates.Count < Pair)
        {
            return [];
        }

        string face = candidates[Rng.Range(0, candidates.Count)].TileID;
        return [.. candidates.Where(tile => tile.TileID == face).Take(Pair)];
    }

    void OnEnterInit()
    {
        Factory = new LinkMapFactory(mapRoot);
        TileCtrl = new LinkTileCtrl();
        Board.GetAllLinkSiteInfo2();
        Factory.SpawnRow(Board.linkTiles);
        ChangeState(LinkPlayState.PREPARE);
    }

    /// <summary>How a board is dealt: the number of plain faces, and the weights of plain, ink and bomb pairs.</summary>
    public sealed record LinkBattle(int Color, int normalTile, int inkTile, int explodeTile);
}
