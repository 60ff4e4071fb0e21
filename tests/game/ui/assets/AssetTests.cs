/*
 * Checks that a preloaded instance is used up by the first request and that an unknown name stays
 * silent.
 */
namespace Dovoru.Game.Tests;

public sealed class AssetTests : UiTest
{
    [Fact]
    public void A_preloaded_instance_is_handed_out_once_and_a_missing_one_never_answers()
    {
        int answers = 0;
        PreLoadManager.instance.Init();
        PreLoadManager.instance.PreLoad("Toast", () => answers++);
        PreLoadManager.instance.PreLoad("Nothing", () => answers++);
        // No answer may come before a frame has passed; afterwards one of the two requests has
        // answered.
        Assert.Equal(0, answers);
        Step(3);
        var preloaded = PreLoadManager.instance.Node.GetBelow<Toast>(includeInactive: true)!.Node;

        Assert.Equal(1, answers);
        Assert.Same(preloaded, PreLoadManager.instance.LoadPrefab("Toast", Root));
        Assert.NotSame(preloaded, PreLoadManager.instance.LoadPrefab("Toast", Root));
    }
}
