/*
 * Keeps one set of reminder texts and times in memory and turns it into native notifications. Load
 * tries the download, then the stored copy, then the built-in file, and stops at the first that
 * parses. Going to the background or quitting schedules the reminders; coming back cancels them.
 * The file name is fixed on waking and must be set before Load runs on the first frame.
 */
namespace Varnell.Services;

/// <summary>Schedules reminders whenever the player leaves the game, in the system's language, and cancels them at the return.</summary>
public sealed class NotificationCenter : Component
{
    const string Service = "NotificationService";
    const string Channel = "localpush_channel_%d";
    const int HighImportance = 4;

    string filename = "";
    string persisitPathName = "";
    /// <summary>
    /// Empty means that no source has parsed yet; the later sources are tried only in that state.
    /// </summary>
    string dataAsJson = "";
    NotificationData? notificaionData;

    /// <summary>
    /// The extra five minutes move each repeat later: a reminder first shown at 20:00 comes at
    /// 20:05 the next day and 20:10 the day after, until the next departure schedules it afresh.
    /// </summary>
    static TimeSpan RepeatInterval => new(hours: 24, minutes: 5, seconds: 0);

    /// <summary>
    /// A language not listed gives no suffix, so its file is plain NotificationData.json.
    /// </summary>
    static string LanguageSuffix => LanguageId.OfLocale(App.SystemLanguage) switch
    {
        LanguageId.Chinese or LanguageId.ChineseSimplified => "_ZH_CN",
        LanguageId.ChineseTraditional => "_ZH_TW",
        LanguageId.French => "_FR",
        LanguageId.German => "_DE",
        LanguageId.Japanese => "_JP",
        LanguageId.Korean => "_KO",
        LanguageId.Portuguese => "_PT",
        LanguageId.Russian => "_RU",
        LanguageId.Spanish => "_SP",
        _ => "",
    };

    public void CleanAllNotifications() => NativeBridge.Call(Service, "cancelAll");

    /// <summary>Each time of day gets another text; those beyond the last text repeat the first one's.</summary>
    public void SendAllNotifications()
    {
        // The player may leave before Load has finished, so the built-in file steps in if nothing
        // has been read.
        ParseFromAsset();
        if (notificaionData is not { times: { } times, items: { } items })
        {
            return;
        }

        // Quitting can follow going to the background, and without this the reminders would be
        // scheduled twice.
        CleanAllNotifications();
        // Shuffles the kept list in place, so the texts fall on different times at each departure.
        Rng.ForReminders.Shuffle(items);
        // With no texts the loop runs over nothing, which keeps items[0] below from failing. With
        // three times and two texts, the third time gets the first text again.
        foreach (var (index, time) in items.Count > 0 ? times.Index() : [])
        {
            var item = items.ElementAtOrDefault(index) ?? items[0];
            SendNotification(item.title, item.body, time.hour, time.minute);
        }
    }

    public void SendNotification(string title, string body, int hour, int minute) => SendNotification_Android(title, body, hour, minute);

    /// <summary>A time within the present minute still counts as today's.</summary>
    public void SendNotification_Android(string title, string body, int hour, int minute)
    {
        var today = Clock.Now.Date.AddHours(hour).AddMinutes(minute);
        // For a reminder at 20:00, leaving at 20:00:30 still gives today, as 20:01 is yet to come;
        // leaving at 20:01:00 gives tomorrow.
        var fireTime = today.AddMinutes(1) <= Clock.Now ? today.AddDays(1) : today;
        NativeBridge.Call(Service, "registerChannel", Channel, Channel, Channel, HighImportance);
        NativeBridge.Call(Service, "send", title, body, fireTime, RepeatInterval, Channel, "icon_small", "icon_large");
    }

    /// <summary>Falls back on the built-in file.</summary>
    public void ParseFromAsset()
    {
        if (dataAsJson == "")
        {
            Take(AssetManager.instance.LoadAsset<string>("configs", "NotificationData") ?? "");
        }
    }

    /// <summary>A text that does not parse is dropped, so that the next source applies.</summary>
    public void ParseNotificationData()
    {
        notificaionData = NotificationData.Parse(dataAsJson);
        if (notificaionData is null)
        {
            dataAsJson = "";
        }
    }

    protected override void OnWake()
    {
        filename = $"NotificationData{LanguageSuffix}.json";
        persisitPathName = $"{DataFiles.Folder}/{filename}";
    }

    protected override void OnFirstFrame() => StartRoutine(Load());

    protected override void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground)
        {
            SendAllNotifications();
        }
        else
        {
            CleanAllNotifications();
        }
    }

    protected override void OnQuit() => SendAllNotifications();

    /// <summary>
    /// Trouble with the disk costs only the stored copy; exceptions of other kinds pass through.
    /// </summary>
    static void TolerateFileTrouble(Action work)
    {
        try
        {
            work();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stored reminders cannot be used. {trouble.Message}");
        }
    }

    IEnumerator<Wait> Load()
    {
        if (App.IsNetworkReachable)
        {
            var host = GameServicesHelper.IsCNChanel() ? ServerSettings.ChinaHost : ServerSettings.GameHost;
            var download = Web.Get($"{host}/static/{filename}");
            yield return Wait.Until(() => download.IsDone);
            TakeDownload(download.Reply);
        }

        // Reached with text already present if the download parsed, in which case the stored copy
        // is not read.
        if (dataAsJson == "" && DataFiles.Exists(persisitPathName))
        {
            TolerateFileTrouble(() => Take(DataFiles.ReadText(persisitPathName)));
        }

        ParseFromAsset();
    }

    bool Take(string text)
    {
        dataAsJson = text;
        ParseNotificationData();
        return notificaionData is not null;
    }

    /// <summary>Only a file that parses replaces the stored copy.</summary>
    void TakeDownload(WebReply reply)
    {
        // Take runs only for a successful reply, so a failed download leaves the present texts
        // alone.
        if (reply.Succeeded && Take(reply.Text))
        {
            TolerateFileTrouble(() => DataFiles.WriteBytes(persisitPathName, reply.Bytes));
        }
    }
}
