/*
 * Builds a prop's button and keeps its two separate states: locked or held, read from the wallet,
 * and cooling down, driven by a routine. Create fills the fields that the other methods use.
 * Refresh has to be called again after the wallet changes, as nothing here watches it.
 * StartCoolDown runs a countdown that finishes through EndCoolDown, which can also be called from
 * outside to cut it short.
 */
namespace Varnell.Battles;

/// <summary>A prop button of the tile battle. It is locked until the wallet has held its prop, and cools down after each use.</summary>
public sealed class TilePropButton : Component
{
    public string itemId = "";

    /// <summary>The row of "Constant" that holds the cool-down in seconds.</summary>
    public string coolDownConstant = "";

    public Button button = null!;
    public Image picture = null!;
    public Node padlock = null!;
    public Node badge = null!;
    public Label count = null!;
    public Label coolDown = null!;

    public static TilePropButton Create(string itemId, string coolDownConstant, Action onClick) => Kit.View<TilePropButton>(prop =>
    {
        (prop.itemId, prop.coolDownConstant) = (itemId, coolDownConstant);
        prop.button = BattleParts.PropButton(prop.picture = BattleParts.PropIcon(itemId).Named("unlock"), onClick);
        prop.button.Node.Find("Face")!.Holding(prop.padlock = Kit.Stack(0, 0,
            BattleParts.PropIcon(itemId).Also(icon => icon.IsGrey = true).At(0, 8),
            Kit.Picture("lock", 54).At(46, 46)).Named("lock"));
        return prop.button.Holding(
            prop.badge = Kit.Badge(prop.count = Kit.Number().Named("value")).Named("icon"),
            prop.coolDown = BattleParts.CoolDownText());
    });

    public void Refresh()
    {
        var held = Wallet.Get(itemId);
        var isLocked = held == DUserItem.NotHeld;
        padlock.SetActive(isLocked);
        picture.Node.SetActive(!isLocked);
        badge.SetActive(!isLocked);
        count.Text = $"{held}";
    }

    public void StartCoolDown() => StartRoutine(CoolDown());

    public void EndCoolDown()
    {
        // A countdown still running would otherwise write its next second over the cleared label.
        StopRoutines();
        coolDown.Text = "";
        BattleParts.ShowReady(button, picture, isReady: true);
    }

    IEnumerator<Wait> CoolDown()
    {
        BattleParts.ShowReady(button, picture, isReady: false);
        // With 3 in the table the label shows 3, 2 and 1 for a second each; with 0 the loop is
        // skipped and the button is ready at once.
        for (var left = Constant.GetConstantByID(coolDownConstant); left > 0; left--)
        {
            coolDown.Text = Language.Format(BattleTexts.Seconds, left);
            yield return Wait.Seconds(1);
        }

        EndCoolDown();
    }
}
