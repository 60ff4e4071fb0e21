/*
 * Lists the player's mails and lets the player collect or delete all of them. OnStart fills the
 * dialog once, and until OnRemove each REFRESH_MAILS event fetches the mails again through
 * OnRefreshUI and redraws the counter, table and buttons. The buttons only pass requests to
 * MailManager, so the display changes when that event arrives. The table's rows index mMails, so a
 * new list must always be followed by RefreshView.
 */
namespace Varnell.Meta;

/// <summary>The mailbox.</summary>
public sealed class PlayerMail : QZDialog
{
    /// <summary>With fewer mails than this there is no point in acting on all of them.</summary>
    const int Several = 2;

    public Label textMailCount = null!;
    public TableView viewMail = null!;
    public Node objEmpty = null!;
    public Node btnGetAward = null!;
    public Node btnDeleteAll = null!;

    List<MailBase> mMails = [];

    static MailManager Mail => MailManager.instance;

    public void OnClickGetAllAward()
    {
        if (Mail.GetHaveAwardMail())
        {
            Mail.ApplyGetAllMailAwards();
        }
    }

    public void OnClickDeleteAll()
    {
        if (mMails.Count >= Several)
        {
            var question = JumpManager.instance.ShowDialog<Confirm>("Confirm", DialogAniType.Normal);
            // The wording depends on whether awards are still waiting. Nothing is deleted here:
            // the request is sent only by the Confirm dialog's Ok handler.
            question.SetText(Mail.GetHaveAwardMail() ? "TXT_NO_50077" : "TXT_NO_50078");
            question.OnClickOkHandle = Mail.ApplyDeleteAllMail;
        }
    }

    public void OnClickClose() => Close(DialogAniType.Normal);

    protected override void OnStart()
    {
        OnRefreshUI(null);
        OnClickAndroidBack = OnClickClose;
        MailEventManager.instance.AddEvent(MailEventID.REFRESH_MAILS, OnRefreshUI);
    }

    protected override void OnRemove() => MailEventManager.instance.RemoveEvent(MailEventID.REFRESH_MAILS, OnRefreshUI);

    void OnRefreshUI(object? param)
    {
        mMails = Mail.GetMails();
        RefreshView();
    }

    void RefreshView()
    {
        textMailCount.Text = $"{mMails.Count}/{Mail.mMailMaxCoount}";
        objEmpty.SetActive(mMails.Count == 0);
        viewMail.Init(mMails.Count, RefreshItem);
        RefreshBtn(btnGetAward, Mail.GetHaveAwardMail());
        RefreshBtn(btnDeleteAll, mMails.Count >= Several);
    }

    /// <summary>
    /// Visibility follows the number of mails, enable only whether the button reacts. One mail
    /// hides both buttons, even if it has an award; two mails without awards show btnGetAward, but
    /// not interactable.
    /// </summary>
    void RefreshBtn(Node obj, bool enable)
    {
        obj.SetActive(mMails.Count >= Several);
        obj.Require<Button>().IsInteractable = enable;
    }

    void RefreshItem(int row, Node obj, int uid) => obj.Require<PlayerMailCell>().Refresh(mMails[row]);

    [Template("PlayerMail")]
    static Node Build() => Kit.Dialog<PlayerMail>("TXT_NO_611001", (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        return Kit.Column(14,
            dialog.textMailCount = Kit.Caption().Aligned(TextAlign.Right),
            Kit.Well(Kit.InnerWidth, 540,
                dialog.viewMail = Kit.Table(Kit.InnerWidth - 4, 524, PlayerMailCell.Create()),
                dialog.objEmpty = MetaKit.EmptyHint("mail")),
            Kit.Row(
                dialog.btnDeleteAll = Kit.Button(Tone.Quiet, "TXT_NO_611003", dialog.OnClickDeleteAll, height: 92),
                dialog.btnGetAward = Kit.Button(Tone.Go, "TXT_NO_611002", dialog.OnClickGetAllAward, height: 92)));
    }, hero: "mail", Look.Calm);
}
