namespace Varnell.Battles;

/// <summary>Sets up each battle, holds its scores, and moves the player on the ladder when it is over.</summary>
public sealed class BattleManager : SingleTon<BattleManager>
{
    const int FirstWinConstant = 101;
    const int FirstLossConstant = 110;
    const int UngradedTileTypes = 6;
    const int OneKindOfProp = 1;
    const int BothKindsOfProp = 2;

    Dictionary<int, int> m_mutiWinAddScores = [];
    Dictionary<int, int> m_mutiLoseAddScores = [];
    BattleEnemyInfo? battleEnemyInfo;
    bool initialized;

    /// <summary>The current robot's row of "TileAI".</summary>
    public int RobotID { get; set; }

    public BattleSocre PlayerScore { get; } = new();
    public BattleSocre RobotSocre { get; } = new();

    /// <summary>The band of the player's total over all modes. The robot, in contrast, follows the score of the mode alone.</summary>
    public TBattleScore? BattleScoreConfig { get; private set; }

    /// <summary>The tier at which the HUD's combo meter stands.</summary>
    public TCombo? CurCombo { get; set; }

    static PlayManager Play => PlayManager.instance;

    public override void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        RobotID = 0;
        battleEnemyInfo = new BattleEnemyInfo();
        m_mutiWinAddScores = StreakPoints(FirstWinConstant);
        m_mutiLoseAddScores = StreakPoints(FirstLossConstant);
        LoadBattleScoreConfig();
    }

    public override void OnRemove() => battleEnemyInfo?.Dispose();

    public void StartGame()
    {
        JumpManager.instance.CloseAllWnd();
        Clear();
        Init();
        LoadBattleScoreConfig();
        GenerateRobot();
        JumpManager.instance.ShowDialog(nameof(BattleStart), DialogAniType.Empty);
        RandomMapPropNum();
    }

    public void Clear()
    {
        PlayerScore.Reset();
        RobotSocre.Reset();
    }

    public void LoadBattleScoreConfig() =>
        BattleScoreConfig = Configs.BattleScore.Values.GradeOf(Player.mBattleTotalScore);

    public void GenerateRobot()
    {
        var record = Play.GetGameData();
        var (type, count) = record.consecutiveFails > 0
            ? (Constant.MATCH_TYPE_LOSE, record.consecutiveFails)
            : (Constant.MATCH_TYPE_WIN, record.consecutiveWins);
        RobotID = new BattleMatch().GetEnemy(GetBattleLevel(), type, count);
    }

    public void RandomMapPropNum()
    {
        var (ink, bombs) = BattleScoreConfig switch
        {
            { propnum: BothKindsOfProp } grade => (grade.Inknum, grade.Boomnum),
            { propnum: OneKindOfProp } grade => Rng.ForBattles.Range(0, 2) == 1 ? (grade.Inknum, 0) : (0, grade.Boomnum),
            _ => (0, 0),
        };
        PlayerScore.InkNum = RobotSocre.InkNum = ink;
        PlayerScore.BombNum = RobotSocre.BombNum = bombs;
    }

    /// <summary>The id of the grade that the player has reached in the chosen mode.</summary>
    public int GetBattleLevel()
    {
        IEnumerable<TBaseBattleGrade> grades = Play.GetGameMode() switch
        {
            GamePlayMode.POP_BATTLE => Configs.RaceBattle.Values,
            GamePlayMode.LINKER_BATTLE => Configs.LinkUpBattle.Values,
            GamePlayMode.RERUVAR_BATTLE => Configs.ZuvoruzLevel.Values,
            _ => Configs.BattleScore.Values,
        };
        if (grades.GradeOf(Play.GetGameData().score) is not { } grade)
        {
            return 1;
        }

        return int.TryParse(grade.ID, out var level) ? level : 0;
    }

    /// <summary>How many tile types a tile battle deals.</summary>
    public int GetBattleColor() => BattleScoreConfig?.Color ?? UngradedTileTypes;

    public void UpdateBattleTotalScore(bool isWin)
    {
        // The streak comes first, since the battle just played counts in it.
        Game.mBattleGame.SetConsecutiveTimes(Play.GetGameMode(), isWin);
        var add = GetBattleAddScore(isWin);
        Player.SetBattleTotalScore(Player.mBattleTotalScore + add);
        Game.mBattleGame.AddScore(Play.GetGameMode(), add);
        SeasonManager.instance.UploadBattleScore();
        PassManager.instance.ReloadState();
        PassManager.instance.ShowAddScore = add;
    }

    public int GetBattleAddScore(bool isWin)
    {
        var record = Play.GetGameData();
        var (points, streak) = isWin ? (m_mutiWinAddScores, record.consecutiveWins) : (m_mutiLoseAddScores, record.consecutiveFails);
        return points.GetValueOrDefault(Math.Min(streak, Constant.MAX_MUTI_WINLOSE_TIME));
    }

    /// <summary>Draws the name and looks under which the robot plays.</summary>
    public MatchPlayerInfo MatchEnemyInfo() => battleEnemyInfo!.MatchEnemyInfo(Play.GetGameData().score);

    static Dictionary<int, int> StreakPoints(int firstConstant) => Enumerable.Range(1, Constant.MAX_MUTI_WINLOSE_TIME)
        .ToDictionary(streak => streak, streak => Configs.Constant[$"{firstConstant + streak - 1}"].Value);
}
