/*
 * Keeps the mails in a MailHelper and their stored form in DUserMail. Adding, reading, claiming
 * and deleting change the helper and then end in Commit, which writes the whole list back and
 * tells the listeners. Mails from the server, the notice file and DressManager's refunds enter
 * through AddMail, which makes room and assigns the id. Init loads the stored mails before it
 * registers events and dots, since these work on them.
 */
namespace Varnell.Meta;

/// <summary>The mailbox: a bounded number of mails, some with awards, from the server, from the dresses and from the notice file.</summary>
public sealed partial class MailManager : SingleTon<MailManager>
{
    public const string MAIL_MAIN = "TASK_MAIN";
    public const string MAIL_SINGLE = "MAIL_SINGLE";

    const string CapacityConstant = "17";
    const string decompTitle = "TXT_NO_90001";
    const string decompContent = "TXT_NO_90002";

    DUserMail mUserMail = null!;
    MailHelper mMailHelper = new();

    public int mMailMaxCoount { get; private set; }

    public override void Init()
    {
        InitData();
        InitEvent();
        RegDot();
        // The stored notice goes before the file is fetched again, so a notice lasts beyond a
        // restart only if the new file still opens it.
        ApplyDeletNotice();
        CheckNoticeMail();
    }

    public List<MailBase> GetMails() => mMailHelper.mMails;

    public int GetMailCount() => mMailHelper.mMailDic.Count;

    public bool GetMailFull() => GetMailCount() >= mMailMaxCoount;

    public int DotMailSingle() => GetMails().Count(mail => mail.IsNew);

    /// <summary>Whether there is something to claim, or a notice.</summary>
    public bool GetHaveAwardMail() => GetMails().Exists(mail => mail is { IsNew: true, HasAwards: true } or { IsNotice: true });

    /// <summary>A full mailbox first loses its last mail in display order.</summary>
    public void AddMail(MailBase mail)
    {
        // Room is made before the new mail goes in, so the newcomer itself is never the one
        // dropped. The id has to be set before Add, which uses it as the key.
        CheckMailFull();
        mail.MID = mUserMail.GetMailMID();
        mMailHelper.Add(mail);
        Commit();
    }

    public void ApplySendDecompMail(List<ItemBase> items) =>
        AddMail(new MailBase { type = MailType.Decomp, titleID = decompTitle, contentID = decompContent, items = items });

    /// <summary>
    /// An unknown id changes no mail, but the list is still saved and announced.
    /// </summary>
    public void ApplySetMailRead(int mid)
    {
        Find(mid)?.statu = MailStatu.Read;
        Commit();
    }

    public void ApplyGetMailAwards(int mid)
    {
        var mail = Find(mid);
        // The mail is marked before the event goes out, so listeners that query the mailbox find
        // it claimed. For an unknown id the event carries null.
        mail?.statu = MailStatu.Read;
        MailEventManager.instance.NotifyEvent(MailEventID.GET_MAIL_AWARD, mail);
        Commit();
    }

    public void ApplyGetAllMailAwards()
    {
        // New mails without awards are included and so become read too; the notice stays as it is.
        var unread = GetMails().FindAll(mail => mail is { IsNew: true, IsNotice: false });
        // Equal items are merged into one entry. The sum runs in long and is then capped: two
        // awards of 2,000,000,000 give 2,147,483,647 rather than a negative number.
        var allAwards = unread.SelectMany(mail => mail.items).GroupBy(item => $"{item.id}")
            .ToDictionary(equal => equal.Key, equal => int.CreateSaturating(equal.Sum(item => (long)item.num)));
        unread.ForEach(mail => mail.statu = MailStatu.Read);
        ItemManager.instance.ShowReward(allAwards, "mail");
        Commit();
    }

    public void ApplyDeleteMail(int mid) => Delete(mail => mail.MID == mid);

    /// <summary>Spares only the notice; unclaimed awards are lost.</summary>
    public void ApplyDeleteAllMail() => Delete(mail => !mail.IsNotice);

    public void ApplyDeletNotice() => Delete(mail => mail.IsNotice);

    public void RefreshDot()
    {
        MailEventManager.instance.NotifyEvent(MailEventID.REFRESH_MAILS);
        // DotManager has to recount before REFRESH_MAIL goes out, because MailIcon reads its count
        // on that event.
        DotManager.instance.RefreshDot(DotType.MailManager);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_MAIL);
    }

    void InitData()
    {
        mUserMail = Game.mUserMail;
        mMailMaxCoount = Constant.GetConstantByID(CapacityConstant);
        LoadLocalMail();
    }

    void InitEvent()
    {
        HttpEventManager.instance.AddEvent(HttpCMD.GET_MAIL_DATA, OnHttpGetMails);
        UIEventManager.instance.AddEvent(UIEventID.LOGIN_FINISH, OnCheckServerMail);
    }

    void RegDot() => DotManager.instance.RegDotManager(
        DotType.MailManager, new Dictionary<string, DotBase> { [MAIL_MAIN] = new(), [MAIL_SINGLE] = new(MAIL_MAIN, DotMailSingle) });

    void LoadLocalMail()
    {
        // Stored mails go straight into a fresh helper and not through AddMail, so they keep their
        // ids and none is pushed out for lack of room.
        mMailHelper = new MailHelper();
        RecordStore.ParseEach(DUserMail.LOCAL_KEY, mUserMail.GetMailList(), Json.ReadFields<MailBase>, mUserMail.SetMailList)
            .ForEach(mMailHelper.Add);
    }

    void SaveLocalMail() => mUserMail.SetMailList(mMailHelper.mMailList);

    void CheckMailFull()
    {
        // The last mail is the oldest read one or, if none is read, the oldest new one, whose
        // unclaimed awards are lost. An empty mailbox has no last mail, so nothing is deleted even
        // with a capacity of 0.
        if (GetMailFull() && GetMails() is [.., var last])
        {
            ApplyDeleteMail(last.MID);
        }
    }

    MailBase? Find(int mid) => mMailHelper.mMailDic.GetValueOrDefault(mid);

    void Delete(Predicate<MailBase> isDoomed)
    {
        mMailHelper.RemoveAll(isDoomed);
        Commit();
    }

    void Commit()
    {
        // Saving comes first, so listeners are told only of what has already been handed to
        // storage.
        SaveLocalMail();
        RefreshDot();
    }
}
