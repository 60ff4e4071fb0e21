namespace Varnell.Modes;

/// <summary>Plays one link-up board: chooses and deals it, carries out bombs and ink, and ends it when the last tile has gone.</summary>
public sealed partial class LinkePlayCtrl : SingleTon<LinkePlayCtrl>
{
    const int Pair = 2;

    readonly Dictionary<LinkPlayState, Action> states = [];
    Node mapRoot = null!;
    int BombacceptNum;

    public LinkMapFactory Factory { get; private set; } = null!;
    public LinkTileCtrl TileCtrl { get; private set; } = new();
    public LinkPlayState CurState { get; private set; }
    public Node LineRoot { get; private set; } = null!;

    public int MySroce { get; private set; }
    public OrderedDictionary<string, LinkBattle> LinkUpBattle { get; private set; } = [];
    public Dictionary<string, int> LinkUpMap { get; private set; } = [];

    /// <summary>Above 0 for each cell that still waits for its tile.</summary>
    public int[,] CopyAllItems { get; private set; } = new int[LInkConst.READYX, LInkConst.READYY];

    /// <summary>1 between the two tiles of an ink pair. There is no opponent to send the ink to.</summary>
    public int InkacceptNum { get; private set; }

    static LinkGameManager Board => LinkGameManager.instance;

    /// <summary>The first row whose band strictly holds the score, else the last, and one of its maps, if that exists.</summary>
    public static (LinkBattle? Row, string? MapName) GetBattleInfo(
        int mySorce, OrderedDictionary<string, LinkBattle> LinkUpBattle, Dictionary<string, int> LinkUpMap)
    {
        var rows = LinkUpBattle.Values;
        if ((rows.FirstOrDefault(row => row.LowestScore < mySorce && mySorce < row.HighestScore) ?? rows.LastOrDefault()) is not { } chosen)
        {
            return default;
        }

        string[] keys = chosen.Maps.Split(';');
        return (chosen, LinkUpMap.TryGetValue(Rng.ForModes.Pick(keys), out int map) ? $"{LInkConst.MAPASEETNAME}{map}" : null);
    }

    /// <summary>Builds the board; false when the tables name no map for the score.</summary>
    public bool Init(Node _mapRoot, Node _lineRoot, int mySorce)
    {
        (mapRoot, LineRoot, MySroce, CurState, BombacceptNum) = (_mapRoot, _lineRoot, mySorce, LinkPlayState.NONE, 0);
        ReadLinkUpBattleConfig();
        ReadLinkUpMapConfig();
        if (GetBattleInfo(MySroce, LinkUpBattle, LinkUpMap) is not ({ } row, { } mapName) || Templates.Find(mapName) is not { } map)
        {
            return false;
        }

        map.Instantiate(mapRoot);
        Board.InitMap(mapRoot, 0, row);
        InitPlayStates();
        ChangeState(LinkPlayState.INIT);
        return true;
    }

    public void ReadLinkUpBattleConfig() => LinkUpBattle = new(Configs.LinkUpBattle.Values.Select(row => KeyValuePair.Create(
        row.ID, new LinkBattle(row.ID, row.Color, row.Map, row.Common, row.InkTile, explodeTile: row.FistTile, row.MinS, row.MaxS))));

    public void ReadLinkUpMapConfig() => LinkUpMap = Configs.LinkUpMap.Values.ToDictionary(row => row.ID, row => row.Mapid);

    public void InitPlayStates()
    {
        states[LinkPlayState.INIT] = OnEnterInit;
        states[LinkPlayState.PREPARE] = OnEnterPrepare;
        states[LinkPlayState.PLAY] = OnEnterPlay;
        states[LinkPlayState.PAUSE] = OnEnterPause;
        states[LinkPlayState.OVER] = OnEnterOver;
    }

    public void ClearPlaystates() => states.Clear();

    public void ChangeState(LinkPlayState newState)
    {
        if (newState != CurState)
        {
            CurState = newState;
            states.GetValueOrDefault(newState)?.Invoke();
        }
    }

    public void SpawnMap() => Factory.SpawnRow(Board.linkTiles);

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

    public List<LinkTile> GetInkTile() => [.. Utils.RandomSort(Board.OccupiedTiles, Rng.ForModes).Take(LInkConst.INKTILECOUNTS)];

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

        string face = Rng.ForModes.Pick(candidates).TileID;
        return [.. candidates.Where(tile => tile.TileID == face).Take(Pair)];
    }

    static void OnEnterPrepare()
    {
    }

    static void OnEnterPlay()
    {
    }

    static void OnEnterPause()
    {
    }

    static void OnEnterOver() => PlayManager.instance.EndGame();

    void OnEnterInit()
    {
        Factory = new LinkMapFactory(mapRoot);
        TileCtrl = new LinkTileCtrl();
        Board.GetAllLinkSiteInfo2();
        CopyAllItems = Board.GetAllLinkItemList();
        SpawnMap();
        ChangeState(LinkPlayState.PREPARE);
    }

    /// <summary>How a band's boards are dealt: the number of plain faces, the maps, and the weights of the kinds of pair.</summary>
    public sealed record LinkBattle(
        string Level, int Color, string Maps, int normalTile, int inkTile, int explodeTile, int LowestScore, int HighestScore);
}
