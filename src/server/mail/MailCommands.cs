namespace Dovoru.Server;

/// <summary>The mails that wait for a player. A game asks for them when a login names a newer group than it has had.</summary>
sealed class MailCommands(Store store, Players players)
{
    const int WelcomeGroup = 1;
    const int Gold = 10022;
    const int Undo = 10018;
    const int Hint = 10019;
    const int Shuffle = 10020;

    static Mail WelcomeMail => new("TXT_NO_900001", "TXT_NO_900002", [new(Gold, 100), new(Undo, 1), new(Hint, 1), new(Shuffle, 1)]);

    public long NewestGroup(long uid) => store.Number($"SELECT mail_group FROM players WHERE uid = {uid}") ?? 0;

    /// <summary>Sends the welcome mail to a player who has not had it.</summary>
    public void Welcome(long uid)
    {
        if (store.Execute($"UPDATE players SET mail_group = {WelcomeGroup} WHERE uid = {uid} AND mail_group < {WelcomeGroup}") > 0)
        {
            store.Execute($"INSERT INTO mails (uid, mail) VALUES ({uid}, {Wire.Write(WelcomeMail)})");
        }
    }

    public Answers.Mails GetMails(Envelope request)
    {
        players.Require(request.Uid);
        return new Answers.Mails(store.Query(
            $"SELECT id, mail FROM mails WHERE uid = {request.Uid} ORDER BY id DESC",
            row => Wire.Read<Mail>(row.GetString(1)) with { Uid = row.GetInt32(0) }));
    }

    public Answers.Nothing? DeleteMails(Envelope request)
    {
        players.Require(request.Uid);
        store.Execute($"DELETE FROM mails WHERE uid = {request.Uid}");
        return null;
    }

    /// <summary>The title and the content are ids of the game's texts; the uid is the mail's own number.</summary>
    internal sealed record Mail(string Title, string Content, List<Award> Awards, int Uid = 0);

    internal sealed record Award(int Id, int Num);
}
