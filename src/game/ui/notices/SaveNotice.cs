namespace Varnell.Ui;

/// <summary>
/// Tells the player of trouble with the save: once when it was found damaged, and with a banner while it cannot be written.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string SetAsideText = "TXT_NO_290101";
    public const string NotSavingText = "TXT_NO_250032";
    public const string ReadOnlyText = "TXT_NO_250039";

    public Node banner = null!;
    public QZLanguageText bannerText = null!;

    public static SaveNotice Create() => Kit.Page<SaveNotice>(notice =>
    {
        var text = Kit.Title(NotSavingText);
        notice.bannerText = text.Node.Get<QZLanguageText>()!;
        return [notice.banner = Kit.Tag(Tone.Alert, text, 740, 48).Named("NotSaving").Pinned(Anchor.Top, 0, -4).Inactive()];
    });

    protected override void OnFirstFrame()
    {
        string? news = Prefs.Recovery switch
        {
            SaveRecovery.None => RecordStore.HasSetAside ? SetAsideText : null,
            SaveRecovery.RestoredBackup => "TXT_NO_250030",
            _ => "TXT_NO_250031",
        };
        if (news is not null)
        {
            var notice = JumpManager.instance.ShowDialog<Confirm>("Confirm", DialogAniType.Normal);
            notice.SetText(news);
            notice.ShowButtonNO(false);
            notice.isDisableSpace = true;
        }
    }

    protected override void OnStep() => ShowBanner(Prefs.IsFailingToSave, Prefs.IsSaveReadOnly);

    /// <summary>A read-only save is named as the cause, since waiting for space would not help.</summary>
    public void ShowBanner(bool isShown, bool isReadOnly)
    {
        string textId = isReadOnly ? ReadOnlyText : NotSavingText;
        if (isShown && bannerText.m_id != textId)
        {
            bannerText.SetText(textId);
        }

        banner.SetActive(isShown);
    }
}
