using System.Text;

namespace Varnell.Meta;

// What comes from outside: the server's mails after a login, and the notice file at every start.
public sealed partial class MailManager
{
    const string NoticePath = "push/qm_mail_notice";
    const string noticeTitle = "TXT_NOTICE_TITLE";
    const string noticeContent = "TXT_NOTICE_CONTENT";

    public ServerNotice serverNotice { get; private set; } = new();

    static int AnnouncedGroup => LoginManager.instance.loginData.mail_gid;

    public void ApplySendServerMail(ServerMail data) =>
        AddMail(new MailBase { type = MailType.Server, titleID = data.title, contentID = data.content, items = data.awards });

    public void ApplySendNoticeMail()
    {
        if (!GetMails().Exists(mail => mail.IsNotice))
        {
            AddMail(new MailBase { type = MailType.Notice, titleID = noticeTitle, contentID = noticeContent, sort = MailSort.ONE });
        }
    }

    /// <summary>Installs the texts of a notice file and, if the notice is open, posts its mail.</summary>
    public void ReadNotice(string text)
    {
        serverNotice = OutsideJson.Read<ServerNotice>(text) ?? new ServerNotice();
        InstallText(noticeTitle, serverNotice.title);
        InstallText(noticeContent, serverNotice.content);
        if (serverNotice.gpOpen)
        {
            ApplySendNoticeMail();
        }
    }

    static void InstallText(string id, TLanguage? row)
    {
        if (!string.IsNullOrEmpty(row?.ID))
        {
            Configs.Language.TryAdd(id, row);
        }
    }

    void CheckNoticeMail()
    {
        serverNotice = new ServerNotice();
        DownloadManager.instance.DownloadFile(
            $"{ServerSettings.ResourceHost}/{NoticePath}", path => ReadNotice(Encoding.UTF8.GetString(FileManager.ReadFile(path))));
    }

    void OnCheckServerMail(object? param)
    {
        if (mUserMail.CheckNewMail(AnnouncedGroup))
        {
            RequestHelper.Post(HttpCMD.GET_MAIL_DATA, "");
        }
    }

    void OnHttpGetMails(int code, string json)
    {
        if (code != HttpCode.SUCCESS || OutsideJson.Read<ServerAllMails>(json)?.mails is not { } mails)
        {
            return;
        }

        // Backwards, so that the reply's first mail gets the highest id and is listed first.
        foreach (var mail in mails.OfType<ServerMail>().Reverse())
        {
            ApplySendServerMail(mail);
        }

        mUserMail.SetNewMailGID(AnnouncedGroup);
        MailEventManager.instance.NotifyEvent(MailEventID.GET_MAILS);
        HttpManager.instance.HttpPost(HttpCMD.DEL_MAIL_DATA, "");
    }

    /// <summary>The server's reply with the mails that wait for the player.</summary>
    public sealed class ServerAllMails
    {
        public List<ServerMail>? mails;
    }

    /// <summary>One mail of that reply. Title and content are text ids.</summary>
    public sealed class ServerMail
    {
        public int uid;
        public string title = "";
        public string content = "";
        public List<ItemBase> awards = [];
    }

    /// <summary>The notice file. This build follows the "gp" members.</summary>
    public sealed class ServerNotice
    {
        public bool gpOpen;
        public string gpUrl = "";
        public bool iosOpen;
        public string iosUrl = "";
        public TLanguage? title;
        public TLanguage? content;
    }
}
