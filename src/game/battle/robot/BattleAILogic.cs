/*
 * Gives the rule engine's numbers their meaning in the tile battle. The base set-up calls
 * RegFuncs, which registers the conditions and results below, and OnStep then runs the strategies.
 * Conditions read the board and both players' trays, and a board condition can hand a tile on to
 * the result. Results act on the map control, on the robot or on the take strategy. That strategy
 * is the shared state: takes of the player and wait results change it, and its own gate reads it
 * before the next move.
 */
namespace Varnell.Battles;

/// <summary>The robot of the tile battle. It sees the uncovered tiles and both trays, and plays while it is enabled.</summary>
public sealed class BattleAILogic : RobotDriver
{
    /// <summary>
    /// Shares its numbering with PropEvent and EmojiEvent, but it asks for a state, so it is not
    /// used up and holds for as long as that side is dead.
    /// </summary>
    const int DeadEvent = 1;

    /// <summary>
    /// While this is null, board conditions see no tiles and taking does nothing.
    /// </summary>
    public BattleMapControl? mapControl;
    public TilePlayer robot = null!;
    public TilePlayer player = null!;

    /// <summary>
    /// Made anew by each set-up. A take of the player needs it, so the set-up must have run before
    /// the first one.
    /// </summary>
    TakeStrategy take = null!;

    /// <summary>
    /// Rules store these numbers, which count on from 1 (AtMost is 2, Exactly is 3), so reordering
    /// the members would change what existing rules mean. The same goes for the enums below.
    /// </summary>
    enum Comparison
    {
        AtLeast = 1,
        AtMost,
        Exactly,
    }

    enum BoardGroups
    {
        OfPlayersTypes = 1,
        OfOwnTypes,
        All,
    }

    enum PlayerTrayFigure
    {
        Tiles = 1,
        FirstType,
        FirstSharedType,
        Always,
    }

    enum OwnTrayFigure
    {
        Tiles = 1,
        FirstType,
        Always,
    }

    enum Taking
    {
        Found = 1,
        Random,
    }

    enum PropKind
    {
        Item = 1,
        InkThrow,
    }

    protected override long RobotId => TilePlayer.RobotId;

    public void onOpponentTaken()
    {
        // A flag and not a count, so several takes before the robot answers earn one answer.
        take.OpponentHasTaken = true;
        // The player also takes tiles while the robot waits for none, so the count stops at zero.
        take.PlayerTakeNum = Math.Max(take.PlayerTakeNum - 1, 0);
    }

    protected override void RegFuncs()
    {
        // Strategies run in the order in which they are added, so taking must be registered before
        // the base adds the others.
        AILogic.AddStrategy(AIStrategyType.Take, take = new TakeStrategy(typeCfg));
        AILogic.AddCondition(AICondition.Board, CheckMapBlocks);
        AILogic.AddCondition(AICondition.PlayerTray, CheckOpponentClearItems);
        AILogic.AddCondition(AICondition.OwnTray, CheckMyClearItems);
        AILogic.AddResult(AIResult.Take, TakeTile);
        base.RegFuncs();
    }

    /// <summary>
    /// Equal scores satisfy neither standing: at 0 to 0 the robot is neither behind nor ahead.
    /// </summary>
    protected override bool CheckOpponentScore(Standing standing) => standing switch
    {
        Standing.Behind => robot.Score.Score < player.Score.Score,
        Standing.Ahead => robot.Score.Score > player.Score.Score,
        _ => false,
    };

    /// <summary>Whichever side a rule names, the props and emoji that it answers are the player's.</summary>
    protected override bool CheckPlayerState(int side, int kind, int id) => side is PlayerSide or RobotSide && kind switch
    {
        DeadEvent => (side == PlayerSide ? player : robot).State == EPlayerState.Dead,
        PropEvent => ConsumeEvent(kind, player.playerId, id),
        _ => ConsumeEvent(kind, TilePlayer.GuestId, id),
    };

    /// <summary>
    /// Only an item looks at the prop id. An unknown kind does nothing, yet the rule still counts
    /// as applied and spends one of its uses.
    /// </summary>
    protected override void UseProp(int kind, int propId)
    {
        switch ((PropKind)kind)
        {
            case PropKind.Item:
                robot.UseProp(propId);
                break;
            case PropKind.InkThrow:
                robot.UseMapProp();
                break;
        }
    }

    protected override void EnterWait(int seconds, int takes)
    {
        // Once the robot's allowance of waits is spent, a wait rule makes it take a random tile
        // instead.
        if (take.WaitTimes <= 0)
        {
            mapControl?.ChooseRandomTile();
            return;
        }

        (take.WaitDuration, take.PlayerTakeNum) = (seconds, takes);
        // The strategy first lets the seconds run out and then holds until the takes are made.
        // Takes during those seconds count too, so 3 seconds and 2 takes end when both are met.
        take.WaitTimes--;
    }

    protected override void ScoreIncrease(int lowestTier, int highestTier)
    {
        // No tier may be drawn, and then the score stays as it is.
        if (ComboTiers.Draw(GamePlayMode.CLASSIC_BATTLE, lowestTier, highestTier) is { } tier)
        {
            robot.Score.AddScore(tier.Score);
            robot.RefreshScore();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The player must be assigned before the robot wakes.
        player.OnOpponentTaken += onOpponentTaken;
    }

    protected override void OnStep() => RunStrategies();

    static bool Compare(int number, int comparison, int value) => (Comparison)comparison switch
    {
        Comparison.AtLeast => number >= value,
        Comparison.AtMost => number <= value,
        Comparison.Exactly => number == value,
        _ => false,
    };

    /// <summary>
    /// With nothing to count, only "exactly 0" holds; "at most 0" does not.
    /// </summary>
    static bool AsksForNone(int comparison, int value) => (Comparison)comparison == Comparison.Exactly && value == 0;

    /// <summary>Only the first number is looked at.</summary>
    static bool CheckNumbers(IEnumerable<int> numbers, int comparison, int value) =>
        numbers.Any() ? Compare(numbers.First(), comparison, value) : AsksForNone(comparison, value);

    static bool CheckTiles(IReadOnlyList<List<BattleTileCollider>> groups, int comparison, int value, out BattleTileCollider? tile)
    {
        // The last matching group in the list wins, and its first tile is picked. For groups of 3,
        // 2 and 1 tiles, "at least 2" picks from the group of 2.
        tile = groups.LastOrDefault(group => Compare(group.Count, comparison, value))?[0];
        // An empty board can satisfy a rule, but then without a tile to act on.
        return groups.Count == 0 ? AsksForNone(comparison, value) : tile is not null;
    }

    bool CheckMapBlocks(int which, int comparison, int value, out BattleTileCollider? tile)
    {
        // Without a map, or for an unknown number, the list is empty, so only "exactly 0" can
        // hold.
        var groups = (mapControl?.AnalyzeTiles, (BoardGroups)which) switch
        {
            ({ } uncovered, BoardGroups.All) => uncovered.Groups,
            ({ } uncovered, BoardGroups.OfOwnTypes) => robot.GetSameTypeTiles(uncovered),
            ({ } uncovered, BoardGroups.OfPlayersTypes) => player.GetSameTypeTiles(uncovered),
            _ => [],
        };
        return CheckTiles(groups, comparison, value, out tile);
    }

    /// <summary>
    /// Always ignores the comparison. An unknown figure is treated as nothing to count, so it
    /// passes only "exactly 0".
    /// </summary>
    bool CheckOpponentClearItems(int which, int comparison, int value) => (PlayerTrayFigure)which switch
    {
        PlayerTrayFigure.Tiles => Compare(player.GetTilesCount(), comparison, value),
        PlayerTrayFigure.FirstType => CheckNumbers(player.GetSameTypeNumbers(), comparison, value),
        PlayerTrayFigure.FirstSharedType => CheckNumbers(player.GetSameTypeNumbers(robot.GetAnalyzeTiles()), comparison, value),
        PlayerTrayFigure.Always => true,
        _ => AsksForNone(comparison, value),
    };

    bool CheckMyClearItems(int which, int comparison, int value) => (OwnTrayFigure)which switch
    {
        OwnTrayFigure.Tiles => Compare(robot.GetTilesCount(), comparison, value),
        OwnTrayFigure.FirstType => CheckNumbers(robot.GetSameTypeNumbers(), comparison, value),
        OwnTrayFigure.Always => true,
        _ => AsksForNone(comparison, value),
    };

    /// <summary>
    /// The tile comes from the rule's second condition, or else from its first, and is null if
    /// neither picked one.
    /// </summary>
    void TakeTile(int how, int unused, BattleTileCollider? tile)
    {
        switch ((Taking)how)
        {
            case Taking.Found:
                mapControl?.ChooseTile(tile);
                break;
            case Taking.Random:
                mapControl?.ChooseRandomTile();
                break;
        }
    }
}
