namespace Varnell.Core;

/// <summary>The mailbox, as texts that the mail feature writes.</summary>
public sealed class DUserMail() : FieldRecord<DUserMail>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_MAILDATA";

    /// <summary>The last local mail id handed out.</summary>
    public int mNewestMid = 1;

    /// <summary>The newest of the server's mail groups that was fetched.</summary>
    public int mNewestGid;

    public List<string> mMailList = [];

    public bool CheckNewMail(int gid) => mNewestGid < gid;

    public void SetNewMailGID(int gid)
    {
        mNewestGid = Math.Max(mNewestGid, gid);
        Save();
    }

    public void ReSetNewMailGID()
    {
        mNewestGid = 0;
        Save();
    }

    public List<string> GetMailList() => mMailList;

    public void SetMailList(List<string> mails)
    {
        mMailList = mails;
        Save();
    }

    /// <summary>Hands out the next local mail id.</summary>
    public int GetMailMID()
    {
        mNewestMid++;
        Save();
        return mNewestMid;
    }

    protected override void StartAnew() => mMailList = [];
}
