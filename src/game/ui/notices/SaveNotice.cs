namespace Varnell.Ui;

/// <summary>Tells the player of trouble with the save: once when it was found damaged, and with a banner while it cannot be written.</summary>
public sealed class SaveNotice : Component
{
    public Node banner = null!;

    public static SaveNotice Create() => Kit.Page<SaveNotice>(notice =>
        [notice.banner = Kit.Tag(Tone.Alert, Kit.Title("TXT_NO_250032"), 740, 48).Named("NotSaving").Pinned(Anchor.Top, 0, -4).Inactive()]);

    protected override void OnFirstFrame()
    {
        if (Prefs.Recovery != SaveRecovery.None)
        {
            var notice = JumpManager.instance.ShowDialog<Confirm>("Confirm", DialogAniType.Normal);
            notice.SetText(Prefs.Recovery == SaveRecovery.RestoredBackup ? "TXT_NO_250030" : "TXT_NO_250031");
            notice.ShowButtonNO(false);
            notice.isDisableSpace = true;
        }
    }

    protected override void OnStep() => banner.SetActive(Prefs.IsFailingToSave);
}
