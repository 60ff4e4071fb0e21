namespace Dovoru.Tools;

public sealed partial class GameDriver
{
    const int NarrowBeam = 20;
    const int WideBeam = 300;

    /// <summary>The controller of the classic level.</summary>
    public MainScene Classic => MainScene.GetInstance();

    /// <summary>A classic level is running, and nothing keeps its tiles from being taken.</summary>
    public bool IsLevelReady =>
        Records is { IsStartGame: true, IsPuase: false } && TopDialog is null && Classic.Board is { mIsPlayAni: false };

    /// <summary>The tiles that a player could take now, topmost first.</summary>
    public IEnumerable<TileCollider> FreeTiles => Classic.Board!.TilesLeft.Where(tile => !tile.IsGrey).Reverse();

    /// <summary>Gets rid of the lobby's pop-ups, starts the newest level and waits until it can be played.</summary>
    public void StartLevel()
    {
        DismissDialogs();
        Click("StartGame");
        WaitForLevel();
    }

    public void WaitForLevel()
    {
        WaitUntil(() => IsLevelReady, "a level to play");
        Step();
    }

    public void Tap(TileCollider tile) => ClickAt(PointOf(tile.Node));

    /// <summary>
    /// Wins the classic level that is running or about to, by clicks and following its guide. Returns when the win is booked.
    /// </summary>
    public void Autoplay()
    {
        WaitForLevel();
        while (Classic.Board is { } board && !board.IsGameOver())
        {
            FollowGuide();
            foreach (var tile in PlanWin().TakeWhile(_ => !Records.IsGuide))
            {
                WaitUntil(() => IsLevelReady && !Classic.Tray.IsFull(), "room in the tray");
                Tap(tile);
                if (tile.IsOnBoard)
                {
                    throw new DriverException($"The tile at {PointOf(tile.Node)} does not take a click. On screen:\n{Tree()}");
                }
            }
        }

        WaitUntil(() => Classic.Board is null, "the win");
    }

    /// <summary>
    /// Wins the level and clicks through a streak's bonus and an event's announcement, until the finish dialog takes clicks.
    /// </summary>
    public FinishNew WinLevel()
    {
        Autoplay();
        for (int tries = 0; tries < DefaultPatience && !TryWaitUntil(() => Latest<FinishNew>() is not null, patience: 1); tries++)
        {
            if (TopDialog is not null)
            {
                Press(Key.Back);
            }
            else if (Find("WinTip/Confirm") is { } claim)
            {
                ClickAt(PointOf(claim));
            }
        }

        var finish = WaitFor<FinishNew>();
        Wait(1);
        return finish;
    }

    /// <summary>
    /// Loses the classic level, which needs four or more types, by taking tiles that don't match. Returns when the loss is booked.
    /// </summary>
    public void LoseLevel()
    {
        WaitForLevel();
        while (!Records.IsDie)
        {
            Tap(FreeTiles.MinBy(tile => Classic.Tray.Types.Count(type => type == tile.mType))
                ?? throw new DriverException("The level was won while trying to lose it."));
            WaitUntil(() => !Classic.Tray.IsMoving, "the tile to arrive");
        }
    }

    /// <summary>Clicks what the level's guide points at until it is over, and waits for the tray to settle.</summary>
    public void FollowGuide()
    {
        for (int clicks = 0; clicks < TrayRule.Triple && Classic.mGuideDialog is { mTarget: { } target }; clicks++)
        {
            Step();
            ClickAt(PointOf(target));
            Step();
        }

        WaitUntil(
            () => IsLevelReady && !Records.IsGuide && !Classic.Tray.IsMoving && Classic.Tray.FindDelets().Count == 0, "the level to settle");
        Step();
    }

    /// <summary>The tiles that are left, in an order that wins.</summary>
    public List<TileCollider> PlanWin()
    {
        var board = Classic.Board!;
        var solver = new BoardSolver(board.TilesLeft, Classic.Tray.intMaxCount);
        return solver.Solve(Classic.Tray.Types, NarrowBeam) ?? solver.Solve(Classic.Tray.Types, WideBeam) ?? StackDeal(board);
    }

    /// <summary>Where no solution is found, the types are laid out anew from the top: first what the tray lacks, then triples.</summary>
    List<TileCollider> StackDeal(MapControl board)
    {
        var tiles = board.TilesLeft.Reverse().ToList();
        var left = tiles.ConvertAll(tile => tile.mType);
        var lacking = Classic.Tray.Types.CountBy(type => type).OrderByDescending(group => group.Value)
            .SelectMany(group => Enumerable.Repeat(group.Key, TrayRule.Triple - group.Value)).ToList();
        lacking.ForEach(type => left.Remove(type));
        foreach (var (tile, type) in tiles.Zip(lacking.Concat(left.Order())))
        {
            tile.SetType(type);
        }

        return tiles;
    }
}
