/*
 * Follows the game's social buttons from a click to the sheet that opens. One test checks that
 * three dialogs lead to the same follow sheet; the other wins a battle and shares it.
 */
namespace Dovoru.Game.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("Setting")]
    [InlineData("FaceBookTip")]
    [InlineData("FaceBookFollow")]
    public void Every_follow_button_leads_to_the_games_page(string dialog)
    {
        using var game = GameDriver.Start();
        JumpManager.instance.OpenNewWnd(dialog);
        game.Click($"{dialog}/Follow");
        game.WaitFor("FollowSheet");
    }

    [Fact]
    public void A_won_battle_can_be_shared()
    {
        using var game = GameDriver.Start(level: 30);
        game.DismissDialogs();
        game.StartBattle(GamePlayMode.POP_BATTLE);
        // Gives the player 900 points before the battle is ended, so that it counts as won and
        // offers sharing.
        BattleManager.instance.PlayerScore.AddScore(900);
        PlayManager.instance.EndGame();
        game.Click("GameShare/Share");
        game.WaitFor("ShareSheet");
        Assert.Equal(Language.GetText(Configs.Share["1"].ShareText), game.Device.Clipboard);
    }
}
