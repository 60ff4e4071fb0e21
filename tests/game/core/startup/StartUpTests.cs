/*
 * Runs the start-up behind the loading screen, once through to the lobby and once with a template
 * missing, which has to be named on the screen and in the error log.
 */
namespace Dovoru.Game.Tests;

public sealed class StartUpTests : HostedTest
{
    [Fact]
    public void The_bar_fills_before_the_game_wakes_on_the_lobby()
    {
        GameScene.Start();
        var loading = Scene.Root.GetBelow<Loading>()!;
        Step(25);
        Assert.InRange(loading.mImage.AnchorMax.X, 0.2f, 0.9f);
        Assert.Null(GameSceneManager.GetInstance());

        StepUntil(() => !loading.IsAlive());

        var screens = GameSceneManager.GetInstance();
        Assert.Equal((true, false), (screens.LobbyCenter!.Node.IsActive, screens.GamePage.Node.IsActive));
    }

    [Fact]
    public void A_missing_template_is_named_on_the_loading_screen()
    {
        // The test assembly takes the place of the usual template source, so "ShopPage" cannot be
        // found.
        Restart(templates: typeof(StartUpTests).Assembly);
        var loading = LoadingScreen.Build();
        loading.Node.SetParent(null);

        Step(10);

        Assert.Contains("\"ShopPage\" is missing", loading.mFailure.Text);
        Assert.Contains(Errors, error => error.Contains("ShopPage"));
        Errors.Clear();
    }
}
