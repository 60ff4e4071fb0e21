/*
 * Plays several battles in one long test, in which each step starts from the screen, score and
 * tickets that the one before it left. Match leads from a dialog into a running battle, the steps
 * of the first battle go from a bomb to the win at time-up, and the later battles end by
 * surrender. Battle and Mine are looked up at each use, since a new match brings new values. Steps
 * can therefore not be moved or dropped without checking those after them.
 */
namespace Dovoru.Journeys;

/// <summary>A guest plays the tile battle from the lobby to the ladder.</summary>
public sealed class BattleJourney : IDisposable
{
    /// <summary>In a band that always deals bombs.</summary>
    const int StartingTotal = 700;

    const float BriskPace = 0.4f;
    const int BombTile = (int)ESpecialTileID.Bomb;

    /// <summary>
    /// The ink is used up in the first battle and the gold pays for a ticket later on.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(level: 21, save: player =>
    {
        player.mUserItem.Set(Constant.ITEM_ID_PROP_INK, 3);
        player.mUserItem.Set(Constant.ITEM_ID_GOLD, 500);
    });

    BattleTileGame Battle => game.TileBattle;

    int Total => game.Records.mGameData.mBattleTotalScore;

    static BattleSocre Mine => BattleManager.instance.PlayerScore;

    public void Dispose() => game.Dispose();

    [Fact]
    public void From_the_lobby_to_the_ladder()
    {
        game.SetBattleScore(StartingTotal);
        OpenTheMatchDialog();
        Match("BattleMatchUI");
        ClearABomb();
        UseHintInkAndEmoji();
        FillTheTray();
        EmptyTheBoard();
        WinAtTimeUp();

        Match("battleEnd");
        Surrender();

        BuyATicket();
        Match("battleEnd");
        LoseTheNetworkForAWhile();
        Surrender();
        LeaveAndRestart();
    }

    void OpenTheMatchDialog()
    {
        game.DismissDialogs();
        game.Click("Menu/Battle");
        game.Wait(1);
        game.DismissDialogs();
        game.Click("Mode1/Play");
    }

    void Match(string dialog)
    {
        var tickets = game.Held(Constant.ITEM_ID_BATTLE_TICKET);
        game.Click($"{dialog}/Match");
        game.WaitFor<BattleMatching>();
        game.WaitFor<BattleStart>();
        Assert.Equal(tickets - 1, game.Held(Constant.ITEM_ID_BATTLE_TICKET));

        game.Wait(2);
        // The battle has not begun yet, so this tap must take no tile.
        game.Tap(BattlePlayer.Choose(Battle)!);
        Assert.Empty(Battle.player.Tray);
        game.WaitForBattle();
    }

    void ClearABomb()
    {
        // Dealt where they are, the bombs could as well fall to the robot; so three are moved to the top.
        var bombs = Battle.mMap!.Tiles.Where(tile => tile.mType == BombTile).Take(3).ToList();
        var free = Battle.mMap.GetTopCleanColliders().Where(tile => tile.mType != BombTile).Take(3).ToList();
        Assert.Equal(3, bombs.Count);
        foreach (var (bomb, tile) in bombs.Zip(free))
        {
            bomb.SetType(tile.mType);
            tile.SetType(BombTile);
        }

        var bombsLeft = Mine.BombNum;
        free.ForEach(tile => game.Tap(tile));
        game.WaitUntil(() => Mine.BombNum < bombsLeft, "the bomb");
        // The three tiles and the bomb that they set off count as two clears in a row, so the
        // score is the sum of the first two combo entries. This holds only if nothing was scored
        // before.
        Assert.Equal(2, Battle.player.curComboLevel);
        Assert.Equal(Configs.Combo["1001"].Score + Configs.Combo["1002"].Score, Mine.Score);
    }

    void UseHintInkAndEmoji()
    {
        var (score, hints) = (Mine.Score, game.Held(Constant.ITEM_ID_PROP_TIPS));
        game.Click("Tip");
        game.WaitUntil(() => Mine.Score > score, "the hint's clear");
        game.Click("Disturb");
        game.Click("Emoji/cool");
        game.WaitFor("Player/eff_phiz_cool");

        Assert.True(game.Shows($"Robot/{TileEffects.InkOnHead}"));
        // One hint is gone, and two of the three inks are left.
        Assert.Equal((hints - 1, 2), (game.Held(Constant.ITEM_ID_PROP_TIPS), game.Held(Constant.ITEM_ID_PROP_INK)));
    }

    void FillTheTray()
    {
        var tray = Battle.player.Tray;
        int InTray(BattleTileCollider tile) => tray.Count(held => held.mType == tile.mType);
        while (!Battle.player.IsFullClears())
        {
            game.Wait(BriskPace);
            game.WaitUntil(() => !Battle.mMap!.mIsPlayAni, "the board");
            // Takes a free tile of the type that the tray holds least of, which puts off a set of
            // three for as long as possible. The tray is read anew for each tile.
            game.Tap(Battle.mMap!.TilesLeft.Where(tile => !tile.IsGrey).MinBy(InTray)!);
        }

        // A full tray is not the end: four tiles stay in it, and the board is in motion again.
        game.WaitUntil(() => tray.Count == 4, "the penalty");
        Assert.True(Battle.mMap!.mIsPlayAni);
    }

    void EmptyTheBoard()
    {
        var (board, score) = (Battle.mMap, Mine.Score);
        // A different map object means that the emptied board was replaced by a new one. The score
        // carries over to it.
        game.PlayBattle(until: () => Battle.mMap != board, BriskPace);
        Assert.True(Battle.mMap!.LeftTilesCount > 30);
        Assert.True(Mine.Score > score);
    }

    void WinAtTimeUp()
    {
        // The condition is never met, so play goes on until time runs out.
        game.PlayBattle(until: () => false, BriskPace);
        var result = game.WaitFor<BattleEnd>().endData;

        Assert.Equal("00:00", Battle.leftTimeText.Text);
        // The robot must have scored at least a point, but no more than the player.
        Assert.InRange(result.other.points, 1, result.my.points);
        Assert.Single(game.FindAll("battleEnd"));
        Assert.Equal(StartingTotal + 30, Total);
        // With 700 to begin with, this reads "730(30)".
        Assert.True(game.ShowsText($"{Total}(30)"));
    }

    void Surrender()
    {
        var before = Total;
        game.Click("Surrender");
        game.Click("BattleConfirm/Confirm");

        Assert.Equal(PlayEndType.LOSE, game.WaitFor<BattleEnd>().endData.type);
        Assert.True(Total < before);
    }

    void BuyATicket()
    {
        // Without a ticket, the match button leads to the offer instead of a match. The one ticket
        // bought is then spent by the next Match.
        game.Records.mUserItem.Set(Constant.ITEM_ID_BATTLE_TICKET, 0);
        var gold = game.Gold;
        game.Click("battleEnd/Match");
        game.Click("BattleMatchVideo/Buy");

        Assert.Equal((1, gold - BattleMatchVideoUI.TICKET_PRICE), (game.Held(Constant.ITEM_ID_BATTLE_TICKET), game.Gold));
    }

    void LoseTheNetworkForAWhile()
    {
        game.Device.IsNetworkReachable = false;
        game.WaitFor<BattleConfirm>();
        var (tiles, time) = (Battle.mMap!.LeftTilesCount, Battle.leftTime);
        game.Wait(5);
        // Nobody takes tiles while the network is away, yet the clock runs on.
        Assert.Equal(tiles, Battle.mMap.LeftTilesCount);
        Assert.True(Battle.leftTime < time);

        game.Device.IsNetworkReachable = true;
        game.WaitUntilGone(nameof(BattleConfirm));
        game.PlayBattle(until: () => Mine.Score > 0, BriskPace);
        // The break must not have ended the battle: the player can still score in it.
        Assert.Equal(BattlePhase.Running, Battle.Phase);
    }

    void LeaveAndRestart()
    {
        game.Click("battleEnd/Close");
        game.WaitFor("Mode1");
        Assert.False(PlayManager.instance.IsInGame());

        var total = Total;
        game.Restart();
        // The ladder score has been saved and is the same after a new start.
        Assert.Equal(total, Total);
    }
}
