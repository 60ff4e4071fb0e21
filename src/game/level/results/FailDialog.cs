namespace Varnell.Levels;

/// <summary>What the dialogs of a lost level have in common.</summary>
public abstract class FailDialog : LevelDialog
{
    protected const string RevivePlacement = "revive";

    const int DefaultRevivePrice = 300;

    protected static MainScene Controller => MainScene.GetInstance();

    protected static int FirstRevivePrice =>
        Configs.Constant[UserConst.RevivalPrice].Value is > 0 and var price ? price : DefaultRevivePrice;

    protected static void ClearLoss()
    {
        Game.IsPuase = false;
        Game.IsDie = false;
        DGameFinish.Finish(FinishEventID.FIRST_REVIVE);
    }

    protected static void ResumeLevel() => MainScene.OnRelifeHandle?.Invoke();

    /// <summary>
    /// Puts a <paramref name="picture"/> of the player's own tray into <paramref name="holder"/>, in place of the template's, so that
    /// the dialog shows the tiles that lost the level. An empty tray keeps the template's picture.
    /// </summary>
    protected static void ShowPlayersTray(Node holder, Func<IReadOnlyList<Sprite?>, Node> picture)
    {
        if (Controller.Tray.Tiles is not { Count: > 0 } tiles)
        {
            return;
        }

        foreach (var shown in holder.Children.ToList())
        {
            shown.SetActive(false);
            shown.Destroy();
        }

        holder.Holding(picture([.. tiles.Select(tile => tile.View.Face)]));
    }

    protected static void AnnounceGivingUp() => UIEventManager.instance.NotifyEvent(UIEventID.PASS_LEVEL_FAIL);

    protected void AbandonLevel()
    {
        Game.IsDie = false;
        Close();
        Controller.cCollectHelper.ClearCollection();
    }

    protected override void OnRemove() => Tweens.Kill(this);
}
