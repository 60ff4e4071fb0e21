/*
 * Feeds MailManager from a server reply, from mails built in the test and from a notice in JSON,
 * then checks what the player ends up with. The results are read back from the mail list, the
 * wallet, the dialogs and the device's list of opened addresses.
 */
namespace Dovoru.Game.Tests;

public sealed class MailTests : MetaTest
{
    static MailManager Mail => MailManager.instance;

    [Fact]
    public void Bad_awards_and_stray_braces_do_not_spoil_a_server_mail()
    {
        Reply(HttpCMD.GET_MAIL_DATA, """
            {"mails":[
            {"title":"First","content":"{oops} {0}|<b>","awards":[{"id":10022,"num":2},{"id":999,"num":1},{"id":10022,"num":-50},null]},
            {"title":"Second","content":null,"awards":[{"id":10022,"num":3}]},
            {"title":"Third","awards":null}]}
            """);
        Assert.Equal(["First", "Second", "Third"], Mail.GetMails().Select(mail => mail.Title));
        Assert.Equal("{oops} <b>", Mail.GetMails()[0].Content);

        // Claiming twice must pay once. The valid awards are 2 + 3 = 5, while the id 999, the
        // count of -50 and the null entry add and subtract nothing.
        Mail.ApplyGetAllMailAwards();
        Mail.ApplyGetAllMailAwards();
        Game.DismissDialogs();
        Assert.Equal(5, Wallet.Get(Gold));
    }

    [Fact]
    public void A_full_mailbox_loses_a_read_mail_before_an_older_new_one()
    {
        var mails = Enumerable.Range(0, Mail.mMailMaxCoount).Select(_ => new MailBase { type = MailType.Normal }).ToList();
        mails.ForEach(Mail.AddMail);
        // Only the sixth mail is read, so it has to make room although the five before it were
        // added earlier.
        Mail.ApplySetMailRead(mails[5].MID);
        Mail.AddMail(new MailBase());
        Assert.Equal([mails[5]], mails.Except(Mail.GetMails()));
    }

    [Theory]
    [InlineData("https://example.org/news", 1)]
    [InlineData("mailto:a@example.org", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void The_notice_outlives_deleting_all_and_opens_only_a_web_address(string address, int opened)
    {
        // With three dollar signs only a triple brace interpolates, so the JSON keeps its own
        // braces.
        Mail.ReadNotice(
            $$$"""{"gpOpen":true,"gpUrl":"{{{address}}}","title":{"ID":"1","L_EN":"News"},"content":{"ID":"2","L_EN":"a { b"}}""");
        Mail.ApplyDeleteAllMail();
        Game.Click("MailIcon");
        Game.ClickText("News");
        Game.WaitFor<PlayerMailInfo>();
        Assert.True(Game.ShowsText("a { b"));

        Game.Click("PlayerMailInfo/OK");
        Assert.Equal(opened, Game.Device.Opened.Count);
        Assert.False(Assert.Single(Mail.GetMails()).IsNew);
    }
}
