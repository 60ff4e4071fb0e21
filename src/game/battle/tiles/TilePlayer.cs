namespace Varnell.Battles;

/// <summary>One side of the tile battle: its name, score, combo and tray.</summary>
public sealed partial class TilePlayer : Component
{
    /// <summary>The robot's id in prop and emoji events.</summary>
    public const int RobotId = -1;

    /// <summary>The player's id in emoji events, and in prop events while they have no account.</summary>
    public const int GuestId = 0;

    const float BurstSeconds = 0.5f;
    const float PointsHeight = 90;
    const float PointsRise = 20;
    const float PointsSeconds = 0.3f;

    /// <summary>The tray, whose children "pos1" to "pos7" are its slots.</summary>
    public Node toBoard = null!;

    public bool isMe;
    public Label scoreText = null!;
    public Animator? aniScoreGlow;
    public BattleMapControl? mapControl;

    /// <summary>Holds the effects of clears.</summary>
    public Node mObjCollect = null!;

    public Label mTextPlayerName = null!;
    public PlayerHead mhead = null!;

    readonly ClearItems<BattleTileCollider> items = new();

    /// <summary>The player has put a tile into the tray. Only the player's side raises it.</summary>
    public event Action? OnOpponentTaken;

    public long playerId { get; private set; }
    public string playername { get; private set; } = "";
    public int mHeadId { get; private set; }
    public int mFrameId { get; private set; }
    public EPlayerState State { get; set; }

    public IReadOnlyList<BattleTileCollider> Tray => items.Items;

    public BattleSocre Score => isMe ? BattleManager.instance.PlayerScore : BattleManager.instance.RobotSocre;

    /// <summary>The robot's side draws a new identity.</summary>
    public void RefreshInfo()
    {
        if (isMe)
        {
            var me = Player;
            (playerId, playername) = (Math.Max(me.mUid, GuestId), me.GetNickName());
        }
        else
        {
            var enemy = BattleManager.instance.MatchEnemyInfo();
            (playerId, playername, mHeadId, mFrameId) = (RobotId, enemy.nick, enemy.avatar, enemy.frame);
            mhead.RefreshUI(mHeadId, mFrameId);
        }

        BattleParts.ShowName(mTextPlayerName, playername);
    }

    public void MoveTileToBoard(int type, BattleTileCollider newObj)
    {
        if (isMe)
        {
            OnOpponentTaken?.Invoke();
        }

        // The lift would otherwise go on swelling a tile that has already shrunk into a near slot.
        newObj.Node.KillTweens();
        newObj.mMoveState = ETileMoveState.Start;
        items.UpdateItem(items.FindToIdx(type), newObj);
        items.MoveToBoard(toBoard);
    }

    /// <summary>Brings the tiles back to their slots after the screen has changed shape.</summary>
    public void RealignTray() => items.MoveToBoard(toBoard);

    public bool IsFullClears() => items.IsFull();

    /// <summary>Empties the tray and ends all that could still score or touch a tile.</summary>
    public void ClearAllItems()
    {
        items.ClearAll();
        bombBoard.KillTweens();
        battleEffect.StopThrow();
    }

    public void OnClearOne(Vector2 position, int type)
    {
        TriggerInkOnHead(type);
        TriggerBomb(type);
        FeedCombo();
        SetScore(Score.AddScore(curComboScore));
        ShowClear(position);
        ReportClear(type);
    }

    public void SetScore(int score) => BattleParts.ShowScore(scoreText, aniScoreGlow, score);

    public void RefreshScore() => SetScore(Score.Score);

    public int GetTilesCount() => items.Count();

    public TilesByType<BattleTileCollider> GetAnalyzeTiles() => items.AnalyzeTiles;

    /// <summary>How many tiles the tray holds of each of its types.</summary>
    public IEnumerable<int> GetSameTypeNumbers() => items.AnalyzeTiles.Groups.Select(group => group.Count);

    /// <summary>How many of <paramref name="tiles"/> there are of each type in the tray; types with none are left out.</summary>
    public IEnumerable<int> GetSameTypeNumbers(TilesByType<BattleTileCollider> tiles) =>
        GetSameTypeTiles(tiles).Select(group => group.Count);

    /// <summary>The groups of <paramref name="tiles"/> whose types are in the tray.</summary>
    public List<List<BattleTileCollider>> GetSameTypeTiles(TilesByType<BattleTileCollider> tiles) => tiles.GroupsOf(items.Types);

    protected override void OnWake()
    {
        items.OnClearOne += OnClearOne;
        items.OnPlayerDead += OnPlayerDead;
        InitComboCfg();
        RefreshInfo();
    }

    protected override void OnStep() => UpdateCombo();

    /// <summary>The robot's clears count for the player's tasks too.</summary>
    static void ReportClear(int type)
    {
        if (TileHelper.IsActivityTile(type))
        {
            TaskManager.instance.NotifyTaskFinishEvent(TaskType.BATTLE_ACLEAR, TrayRule.Triple, 0);
            ItemManager.instance.ItemCollect.SaveItem(CollectType.IN_GAME, TileHelper.GetTileItemId(type), TrayRule.Triple);
        }

        TaskManager.instance.NotifyTaskFinishEvent(TaskType.BATTLE_CLEAR, TrayRule.Triple, 0);
        BehaviourManager.instance.DoBehaviour(BehaviourID.B_Classic_Eliminate, TrayRule.Triple);
    }

    void ShowClear(Vector2 position)
    {
        TileEffects.Show(SharedEffects.ClearBurst, mObjCollect, BurstSeconds).WorldPosition = position;
        var height = mObjCollect.ToLocal(position).Y + PointsHeight;
        var points = TileEffects.Show(TileEffects.Points, mObjCollect, PointsSeconds).At(0, height);
        points.Require<QZImageNumber>().SetNumber(curComboScore);
        points.TweenLocalMoveY(height + PointsRise, PointsSeconds);
    }
}
