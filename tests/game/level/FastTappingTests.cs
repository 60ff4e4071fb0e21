using CsCheck;

namespace Dovoru.Game.Tests;

/// <summary>
/// Taps as fast as the game allows, with props and revives in between, and counts the tiles in every frame. The levels range from
/// the small boards of the first chapters to the large ones of later chapters, where interstitials have begun.
/// </summary>
public sealed class FastTappingTests() : LevelTest(level: 15)
{
    const int Revives = 2;
    const int LongestLevel = 20_000;

    int wins;

    int Losses => Game.Records.mMaxMap.Get(Level.mCurLevel)!.FailCount;

    [Fact]
    public void No_tile_is_lost_or_doubled_and_each_level_ends_once()
    {
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL_OVER, _ => wins++);

        Gen.Select(Gen.Int[5, 300], Gen.Int).Sample(Play, iter: 12, threads: 1);
    }

    void Play(int level, int seed)
    {
        var random = new RandomSource(seed);
        DUserItem.LevelProps.ToList().ForEach(prop => Game.Records.mUserItem.Set(prop, Props));
        Game.Records.mUserItem.Set(Constant.ITEM_ID_NOADS, 1);
        Level.OnClickSelectLevel(level);
        for (var life = 0; life <= Revives; life++)
        {
            Game.WaitForLevel();
            var before = (wins, Losses);
            TapUntilTheEnd(random);
            var isLost = Game.Records.IsDie;
            Assert.True(isLost ? Level.IsFullClears() : Level.Tray.IsEmpty());

            AwaitTheResult(isLost);
            Game.Wait(1);
            Assert.Equal(isLost ? (before.wins, before.Losses + 1) : (before.wins + 1, 0), (wins, Losses));
            if (!isLost)
            {
                return;
            }

            QZDialog.CloseAll();
            Game.Records.IsDie = false;
            Level.OnClickRelife();
        }
    }

    /// <summary>Once interstitials have begun, the win tip pays a bonus and waits for its claim. This player has bought them off.</summary>
    void AwaitTheResult(bool isLost)
    {
        var bonus = Level.cGamePage.cWinTip.uiBtnConfirm;
        Game.WaitUntil(() => Game.TopDialog is not null || (!isLost && bonus.IsActive), "the result");
        if (Game.TopDialog is null)
        {
            Game.Click(bonus);
            Game.WaitUntil(() => Game.TopDialog is not null, "the result");
        }
    }

    void TapUntilTheEnd(RandomSource random)
    {
        for (var move = 0; Level.Board is not null && !Game.Records.IsDie; move++)
        {
            Assert.True(move < LongestLevel, "The level does not end.");
            var point = NextPoint(random);
            Game.Press(point);
            CountTiles();
            Game.Release(point);
            CountTiles();
        }
    }

    /// <summary>Mostly a tile that matches the tray, so that levels are won as well as lost.</summary>
    Vector2 NextPoint(RandomSource random)
    {
        var free = Board.mIsPlayAni ? [] : Game.FreeTiles.ToList();
        random.Shuffle(free);
        var tile = random.Value < 0.9f ? free.MaxBy(tile => Level.Tray.Types.Count(type => type == tile.mType) % 3) : free.FirstOrDefault();
        return GameDriver.PointOf(tile is null || random.Value < 0.15f ? Level.cGamePage.mGoods[random.Range(0, 3)] : tile.Node);
    }

    void CountTiles()
    {
        if (Level.Board is not { } board)
        {
            return;
        }

        var underWay = Level.mNodeGame.GetAllBelow<TileCollider>().Where(copy => copy.mMoveState != ETileMoveState.None).ToList();
        Assert.Distinct(underWay.Select(copy => copy.mTarget));
        Assert.DoesNotContain(underWay, copy => copy.mTarget!.IsOnBoard);
        Assert.Equal(board.TilesCount, board.LeftTilesCount + underWay.Count + 3 * Level.cCollectHelper.GetTotalCollectionGroup());
        Assert.All(board.TilesLeft.Concat(underWay).CountBy(tile => tile.mType), group => Assert.Equal(0, group.Value % 3));
    }
}
