namespace Varnell.Levels;

/// <summary>Greys the tray and opens the fail dialog.</summary>
public sealed class ShowFailDialogFlow : WaitingLevelFlow
{
    const float GreySeconds = 0.5f;
    const int FailuresPerGift = 5;

    /// <summary>Opens the older fail dialog, whose revive has a fixed price.</summary>
    public void ShowOldFailDialog() => ChannelCheck.DoPlatformAction(
        android: () => OpenOldFailDialog("Fail"),
        iphone: () => OpenOldFailDialog(Language.GetInstance().Id == LanguageId.Japanese ? "Fail_JP_iOS" : "Fail"),
        engine: () => OpenOldFailDialog("Fail"));

    /// <summary>Opens the older revive dialog, and after every fifth loss of a level a gift.</summary>
    public void ShowRevivalFailDialog() =>
        JumpManager.instance.ShowDialog<QZDialog>("RevivalFail", DialogAniType.Empty).OnWillCloseHandle += _ =>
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
            JumpManager.instance.ShowDialog<QZDialog>("FailNew", DialogAniType.Normal);
            Succeed();
        });
    }

    static void OpenOldFailDialog(string template) => JumpManager.instance.ShowDialog<Fail>(template, DialogAniType.Normal).mLevel = Level;
}
