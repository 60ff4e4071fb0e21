namespace Varnell.Meta;

/// <summary>The mails by their id, in display order, and as stored texts.</summary>
public sealed class MailHelper
{
    public readonly OrderedDictionary<int, MailBase> mMailDic = [];

    public List<string> mMailList => [.. mMailDic.Values.Select(Json.WriteFields)];

    /// <summary>The notice first, then the new mails and then the read ones, each from the latest on.</summary>
    public List<MailBase> mMails =>
        [.. mMailDic.Values.OrderByDescending(mail => mail.sort).ThenBy(mail => mail.statu).ThenByDescending(mail => mail.MID)];

    public void Add(MailBase mail)
    {
        mail.DropBadAwards();
        mMailDic[mail.MID] = mail;
    }

    public void RemoveAll(Predicate<MailBase> isDoomed) => mMails.FindAll(isDoomed).ForEach(mail => mMailDic.Remove(mail.MID));
}
