/*
 * Checks a reward cell that counts up dress chips, shown alone on the dialog page of a running
 * game.
 */
namespace Dovoru.Game.Tests;

public sealed class ShowItemTests
{
    const string ChipOfTen = "21107";

    [Theory]
    [InlineData(4, "4/10", false)]
    [InlineData(11, "10/10", true)]
    public void Chips_count_up_and_become_the_dress_only_when_complete(int chips, string progress, bool becomesDress)
    {
        using var game = GameDriver.Start();
        var cell = ShowItem.Create().Node.Copy(GameSceneManager.GetInstance().DialogPage).Require<ShowItem>();

        cell.SetData(new ItemProp(ChipOfTen, chips));
        // Lets the counting finish. Eleven chips stop at 10/10, and the icon then turns into the
        // dress.
        game.Wait(5);

        Assert.Equal(progress, cell.textProgress.Text);
        Assert.Equal(becomesDress, cell.imgIcon.Sprite == DressManager.instance.GetDressSprite(ChipOfTen));
    }
}
