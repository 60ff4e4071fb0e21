namespace Varnell.Levels;

/// <summary>Greys the tray and opens the fail dialog.</summary>
public sealed class ShowFailDialogFlow : WaitingLevelFlow
{
    const float GreySeconds = 0.5f;
    const int FailuresPerGift = 5;

    /// <summary>Opens the older fail dialog, which offers no revive.</summary>
    public void ShowOldFailDialog() => Open<Fail>("Fail", DialogAniType.Normal).mLevel = Level;

    /// <summary>Opens the older revive dialog, and after every fifth loss of a level a gift.</summary>
    public void ShowRevivalFailDialog() => Open<QZDialog>("RevivalFail", DialogAniType.Empty).OnWillCloseHandle += _ =>
    {
        if (Game.mMaxMap.Get(Level) is { FailCount: > 0 and var failures } && failures % FailuresPerGift == 0)
        {
            UserLayeringManager.instance.GiftHelper.TrigGift(GiftTime.NeverGiveUp, "neverGiveUp");
        }
    };

    protected override void Begin()
    {
        var greying = Tweens.Sequence(Controller.mNodeGame);
        Controller.Tray.SearchTiles(tile => greying.Insert(0, tile.View.TweenColor(TileLook.Covered, GreySeconds)));
        greying.OnComplete(() =>
        {
            Open<QZDialog>("FailNew", DialogAniType.Normal);
            Succeed();
        });
    }
}
