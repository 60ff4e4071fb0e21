namespace Varnell.Modes;

/// <summary>What the parts of block placement share: the latest view, its cells, the shapes and the player's ladder score.</summary>
public sealed class ZuvoruzPlayCtrl : SingleTon<ZuvoruzPlayCtrl>
{
    public const int Row = 9;
    public const int Column = 9;

    public ZuvoruzGameCtrl View { get; private set; } = null!;
    public ShapeCtrl shapeCtrl { get; private set; } = null!;
    public mapCtrl mapCtrl { get; private set; } = null!;
    public int rankScore { get; private set; }

    public Node mapRoot => View.mapRoot;
    public Node playerAi => View.playerAi;
    public Node playerNode => View.playerNode;
    public Node debuffRoot => View.debuffRoot;
    public Node countDownNode => View.countDownNode;
    public PlaceCtrl placeCtrl => View.placeCtrl;
    public PropCtrl propCtrl => View.propCtrl;

    public void Init(ZuvoruzGameCtrl view)
    {
        (View, shapeCtrl, mapCtrl) = (view, new ShapeCtrl(), new mapCtrl());
        RefreshRankScore();
        shapeCtrl.Init();
        placeCtrl.InitPlaceWithShape();
        mapCtrl.Init();
    }

    public void RefreshRankScore() =>
        rankScore = Math.Max(0, Game.mBattleGame.GetGameData(GamePlayMode.RERUVAR_BATTLE).score);

    /// <summary>A score beyond the bands takes the last of them.</summary>
    public TZuvoruzLevel GetLevelByScore()
    {
        if (Configs.ZuvoruzLevel.Values.GradeOf(rankScore) is { } row)
        {
            return row;
        }

        Log.Warning("zuvoruz分数异常");
        return Configs.ZuvoruzLevel.Values.Last();
    }
}
