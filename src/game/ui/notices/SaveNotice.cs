using System.Globalization;

namespace Varnell.Ui;

/// <summary>
/// Tells the player of trouble with the save: what a start had to mend and from which copy, until the player has read it, and with
/// a banner while the save cannot be written.
/// </summary>
public sealed class SaveNotice : Component
{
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

    /// <summary>What the player reads of a recovery, a sentence a line, in the current language; empty when there is nothing to tell.</summary>
    public static string TextOf(SaveRecovery recovery) => string.Join("\n", FileNews(recovery).Concat(RecordNews(recovery)));

    /// <summary>A copy's time as the player reads it, such as "29 December, 14:05", in the local time.</summary>
    public static string DateOf(DateTime utc)
    {
        var local = Clock.ToLocal(utc);
        string month = Language.GetText("TXT_NO_290121").Split(',')[local.Month - 1];
        return Language.Format("TXT_NO_290120", local.Day, month, local.ToString("HH:mm", CultureInfo.InvariantCulture));
    }

    /// <summary>Tells the player of a recovery. Until the player closes the notice, it comes again at each start.</summary>
    public static void Show(SaveRecovery recovery)
    {
        var notice = JumpManager.instance.ShowDialog<Confirm>("Confirm", DialogAniType.Normal);
        notice.SetText(TextOf(recovery), bLanguageID: false);
        notice.ShowButtonNO(false);
        notice.isDisableSpace = true;
        notice.OnClickOkHandle = notice.OnClickNoHandle = Prefs.AcknowledgeRecovery;
    }

    protected override void OnFirstFrame()
    {
        if (!Prefs.Recovery.IsNone)
        {
            Show(Prefs.Recovery);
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

    static IEnumerable<string> FileNews(SaveRecovery recovery)
    {
        if (recovery.File == SaveFileDamage.None)
        {
            return [];
        }

        string what = recovery.File switch
        {
            SaveFileDamage.Damaged => "TXT_NO_290102",
            SaveFileDamage.Missing => "TXT_NO_290103",
            _ => "TXT_NO_290104",
        };
        string came = recovery.FileRestoredFrom is { } from
            ? Language.Format(recovery.File == SaveFileDamage.Damaged ? "TXT_NO_290105" : "TXT_NO_290106", DateOf(from))
            : Language.GetText(recovery.KeptWhatRead ? "TXT_NO_290107" : "TXT_NO_290108");
        string? kept = recovery.KeptAs is null ? null
            : Language.GetText(recovery.File == SaveFileDamage.NotAFile ? "TXT_NO_290110" : "TXT_NO_290109");
        return new[] { Language.GetText(what), came, kept }.OfType<string>();
    }

    static IEnumerable<string> RecordNews(SaveRecovery recovery)
    {
        var lines = recovery.Records
            .Select(record => (Texts: TextsOf(record.Key), record.RestoredFrom))
            .Select(news => news.RestoredFrom is { } from ? Language.Format(news.Texts.CameBack, DateOf(from)) : Language.GetText(news.Texts.Anew))
            .Distinct()
            .ToList();
        return recovery.Records.Any(record => record.KeptUnder != null) ? [.. lines, Language.GetText("TXT_NO_290119")] : lines;
    }

    /// <summary>The texts for a record that came back from a copy and for one that starts anew, by what the player knows it as.</summary>
    static (string CameBack, string Anew) TextsOf(string key) => key switch
    {
        GameData.LOCAL_KEY => ("TXT_NO_290111", "TXT_NO_290112"),
        DUserItem.LOCAL_KEY => ("TXT_NO_290113", "TXT_NO_290114"),
        DMaxMap.LOCAL_KEY_NEWMAP or DMaxMap.LOCAL_STARS_KEY or DMaxMap.LOCAL_KEY => ("TXT_NO_290115", "TXT_NO_290116"),
        _ => ("TXT_NO_290117", "TXT_NO_290118"),
    };
}
