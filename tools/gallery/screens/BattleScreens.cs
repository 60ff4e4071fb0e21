/*
 * Leads to the battle page, its dialogs and the stages of a tile battle up to its result. The
 * dialogs are opened directly. The later stages build on Play, which enters a battle, waits for it
 * and plays until the player has enough points; End then gives one side a lead and finishes the
 * game.
 */
namespace Dovoru.Tools;

/// <summary>The battle page, its dialogs and the tile battle.</summary>
static class BattleScreens
{
    [Screen("battle-page")]
    static void Page(GameDriver game) => game.OpenBattlePage();

    [Screen("battle-locked", Level = 5)]
    static void Locked(GameDriver game) => UIEventManager.instance.NotifyEvent(UIEventID.SHOW_BATTLE_LOCK_TIP);

    [Screen("battle-rules")]
    static void Rules(GameDriver game) => game.Open<BattleExplain>();

    [Screen("battle-match")]
    static void Match(GameDriver game) => Choose(game, GamePlayMode.CLASSIC_BATTLE);

    [Screen("battle-match-blocks")]
    static void MatchBlocks(GameDriver game) => Choose(game, GamePlayMode.RERUVAR_BATTLE);

    [Screen("battle-ticket")]
    static void Ticket(GameDriver game) => game.Open<BattleMatchVideoUI>(BattleMatchVideoUI.TemplateName);

    [Screen("battle-matching")]
    static void Matching(GameDriver game) => game.Open<BattleMatching>();

    [Screen("battle-start", Settle = 1.5f)]
    static void Start(GameDriver game) => game.EnterBattle();

    [Screen("battle-tiles")]
    static void Tiles(GameDriver game)
    {
        // Ink and battle score are set before Play, so that the battle is entered with them.
        game.Records.mUserItem.Add(Constant.ITEM_ID_PROP_INK, 3);
        game.SetBattleScore(1200);
        Play(game, points: 100);
        game.Click("Disturb");
        game.Click("Emoji/Grid/laugh");
        game.TileBattle.robot.UseMapProp();
    }

    [Screen("battle-surrender")]
    static void Surrender(GameDriver game)
    {
        Play(game, points: 30);
        game.Click("Surrender");
    }

    [Screen("battle-offline")]
    static void Offline(GameDriver game)
    {
        Play(game, points: 30);
        // The network is cut last, so that the loss comes in the middle of a running battle.
        game.Device.IsNetworkReachable = false;
    }

    [Screen("battle-won")]
    static void Won(GameDriver game) => End(game, BattleManager.instance.PlayerScore);

    [Screen("battle-lost")]
    static void Lost(GameDriver game) => End(game, BattleManager.instance.RobotSocre);

    static void Choose(GameDriver game, int mode)
    {
        game.OpenBattlePage();
        // The mode's number is part of the node's name, so the page needs a matching Mode node
        // with a Play button.
        game.Click($"Mode{mode}/Play");
    }

    static void Play(GameDriver game, int points)
    {
        game.EnterBattle();
        game.WaitForBattle();
        game.PlayBattle(until: () => BattleManager.instance.PlayerScore.Score >= points);
    }

    /// <summary>
    /// The winner's score is fetched from BattleManager before Play enters the battle, so the
    /// battle has to go on counting in that same object. The 900 points must come before EndGame to
    /// decide the result.
    /// </summary>
    static void End(GameDriver game, BattleSocre winner)
    {
        Play(game, points: 60);
        winner.AddScore(900);
        PlayManager.instance.EndGame();
    }
}
