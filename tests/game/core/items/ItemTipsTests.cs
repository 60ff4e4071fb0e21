/*
 * Opens an item's tip from icons at several places on the screen and checks where the bubble
 * lands. The constructor builds just the canvas and the dialog page that the tip needs, and each
 * case clicks an icon, inspects the tip and closes it.
 */
namespace Dovoru.Game.Tests;

public sealed class ItemTipsTests : HostedTest
{
    readonly Node canvas;

    public ItemTipsTests()
    {
        canvas = Canvas.Create("Canvas");
        var screens = new GameSceneManager { DialogPage = new Node("DialogPage").Stretched() };
        Scene.Root.Holding(canvas.With(screens).Holding(screens.DialogPage));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-340, 620, true)]
    [InlineData(340, -620, false)]
    public void The_tip_points_at_its_icon_and_stays_on_the_screen(float x, float y, bool isBelow)
    {
        var icon = Kit.Picture("hint").At(x, y).Scaled(0.5f).Node;
        canvas.Holding(icon);
        ItemTips.BindClick(icon, Constant.ITEM_ID_PROP_TIPS);

        icon.Require<Button>().Clicked.Raise();
        // One second of frames lets the opening finish, so the bubble is measured at rest.
        Step(Clock.FramesPerSecond);

        var tip = Assert.IsType<ItemTips>(Assert.Single(QZDialog.s_listDialogs));
        var bubble = tip.m_content.WorldRect;
        Assert.True(Camera.View.Contains(bubble.Min) && Camera.View.Contains(bubble.Max));
        // At a height of 620 there is no room above the icon, so the bubble goes below and shows
        // its upper arrow.
        Assert.Equal((isBelow, isBelow), (bubble.Max.Y < icon.WorldPosition.Y, tip.mUpObj.IsActive));
        // The tip must not take over the icon's half size.
        Assert.Equal(Vector2.One, tip.Node.WorldScale / canvas.WorldScale);
        Assert.False(tip.mTextSrollRect.IsVertical);

        tip.mCloseObj.Require<Button>().Clicked.Raise();
        Step(Clock.FramesPerSecond);
        Assert.True(QZDialog.isEmpty());
    }
}
