/*
 * Checks the combo meter, the freezing prop and the end of a battle against a whole running game.
 * xUnit makes a new instance for each test, so the constructor's battle is fresh each time and
 * must be running before Hud is read. The tests then feed in scores and robot results directly, or
 * click as a player would.
 */
namespace Dovoru.Game.Tests;

public sealed class HudTests : IDisposable
{
    const string Freeze = Constant.ITEM_ID_PROP_FROZEN;

    readonly GameDriver game = GameDriver.Start(level: 21, save: player => player.mUserItem.Set(Freeze, 2));

    public HudTests()
    {
        game.EnterBattle(GamePlayMode.POP_BATTLE);
        game.WaitForBattle();
    }

    BattleUI Hud => game.Latest<BattleUI>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tiles_are_worth_the_combo_level_that_they_reach()
    {
        var (first, second) = (Configs.Combo["2001"], Configs.Combo["2002"]);
        // Divides rounding up, for the fewest tiles that fill the first level: a Sum of 10 at 3
        // per tile takes 4 tiles.
        var tiles = (first.Sum + first.Obtain - 1) / first.Obtain;

        Hud.OnAddScore(AddScoreData.OfPlayer(tiles));
        Assert.Equal((tiles * second.Score, 2, second.Sum), (Hud.GetPlayerScore(), Hud.combo.curComboLevel, Hud.combo.curComboEnergy));

        game.WaitUntil(() => Hud.combo.curComboEnergy == 0, "an empty meter", 20);
        Assert.Same(first, BattleManager.instance.CurCombo);
    }

    [Fact]
    public void A_prop_is_paid_once_and_holds_the_robot_back()
    {
        var point = GameDriver.PointOf(game.WaitFor(Freeze));
        game.ClickAt(point);
        // The save holds two, so a second payment would leave 0 instead of 1.
        game.ClickAt(point);
        var before = Hud.GetAIScore();
        var scoring = new TAIPoly { Rtype = AIResult.Score, Pm1 = 1, Pm2 = 1 };

        AILogic.DoResult(scoring, null);
        Assert.Equal((1, before), (game.Held(Freeze), Hud.GetAIScore()));

        // The extra 0.1 s carries the clock past the end of the buff, after which the same result
        // scores again.
        game.Wait(Configs.Buff["1"].Duration + 0.1f);
        AILogic.DoResult(scoring, null);
        Assert.True(Hud.GetAIScore() > before);
    }

    [Fact]
    public void A_surrender_just_after_time_up_changes_nothing()
    {
        Hud.OnAddScore(AddScoreData.OfPlayer(100));
        game.Click("Surrender");
        // Time runs out while the question is open, so the confirmation comes after the battle has
        // been decided.
        UIEventManager.instance.NotifyEvent(UIEventID.TIME_UP);
        game.Click("BattleConfirm/Confirm");
        game.Wait(3);

        Assert.Equal(PlayEndType.WIN, Assert.Single(QZDialog.s_listDialogs.OfType<BattleEnd>()).endData.type);
        Assert.Equal(Constant.GetConstantByID("101"), game.Records.mGameData.mBattleTotalScore);
    }
}
