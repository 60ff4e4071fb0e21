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

    public void Init(ZuvoruzGameCtrl view)
    {
        (View, shapeCtrl, mapCtrl) = (view, new ShapeCtrl(), new mapCtrl());
        RefreshRankScore();
        view.placeCtrl.InitPlaceWithShape();
        mapCtrl.BuildMap(view.mapRoot);
    }

    public void RefreshRankScore() => rankScore = Math.Max(0, GM.GetInstance().mBattleGame.GetGameData(GamePlayMode.RERUVAR_BATTLE).score);

    public TZuvoruzLevel GetLevelByScore() => Configs.ZuvoruzLevel.Values.GradeOf(rankScore) ?? Configs.ZuvoruzLevel.Values.Last();
}
