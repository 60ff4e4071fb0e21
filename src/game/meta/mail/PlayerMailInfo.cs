/*
 * Shows one mail and lets the player claim its awards, delete it or confirm it. The opener sets
 * mMailBase and then calls RefreshUI, which draws everything from that mail. Claiming is a round
 * trip: OnClickGetAward sends the request, and the GET_MAIL_AWARD event brings the mail to
 * OnGetAward, which redraws the dialog and shows the reward. The back button, the frame, the
 * delete and confirm buttons and the closed reward all leave through OnClickClose, which decides
 * whether the mail becomes read.
 */
namespace Varnell.Meta;

/// <summary>One mail with its awards. It is this dialog that grants them.</summary>
public sealed class PlayerMailInfo : QZDialog
{
    const int AwardSlots = 4;
    const float HeightWithAwards = 450;
    const float HeightWithoutAwards = 650;

    public Node objView = null!;
    public Node objContent = null!;
    public Node objAwards = null!;
    public QZLanguageText langTitle = null!;
    public QZLanguageText langContent = null!;
    public Color clGrey = Tone.Off.Bottom();
    public UIIconBase[] allItems = [];
    public Node btnGetAward = null!;
    public Node btnDelete = null!;
    public Node btnConfirm = null!;
    public MailBase mMailBase = null!;

    static MailManager Mail => MailManager.instance;

    public void RefreshUI()
    {
        var mail = mMailBase;
        langTitle.SetUserText(mail.Title);
        langContent.SetUserText(mail.Content);
        // Visits the slots rather than the items: past the end of the items the award is null,
        // which hides the slot. Two items fill slots 0 and 1 and hide 2 and 3.
        CommonTool.SearchList(allItems, (slot, index) => ShowAward(slot, mail.items.ElementAtOrDefault(index)));
        objView.Height = mail.HasAwards ? HeightWithAwards : HeightWithoutAwards;
        objAwards.SetActive(mail.HasAwards);
        btnGetAward.SetActive(mail is { HasAwards: true, IsNew: true });
        btnConfirm.SetActive(mail is { HasAwards: false, IsNotice: true });
        // Reads the two buttons set just above, so it must come after them. Exactly one of the
        // three shows: claim for an unread mail with awards, confirm for a notice without awards,
        // and delete for the rest, such as a claimed mail.
        btnDelete.SetActive(!btnGetAward.IsActiveSelf && !btnConfirm.IsActiveSelf);
        Utils.RefreshLayout(objContent);
    }

    public void OnClickGetAward()
    {
        if (mMailBase.IsNew)
        {
            Mail.ApplyGetMailAwards(mMailBase.MID);
        }
    }

    /// <summary>The notice is not deleted but confirmed, which follows its link.</summary>
    public void OnClickDelete()
    {
        // Both btnDelete and btnConfirm lead here. A notice opens its link only if the server
        // notice exists, is open and has an address; otherwise the dialog just closes.
        if (!mMailBase.IsNotice)
        {
            Mail.ApplyDeleteMail(mMailBase.MID);
        }
        else if (Mail.serverNotice is { gpOpen: true, gpUrl.Length: > 0 } notice)
        {
            Links.TryOpenWebPage(notice.gpUrl);
        }

        OnClickClose();
    }

    public void OnClickClose()
    {
        // Closing an ordinary mail that has awards does not mark it read, because read means
        // received and unclaimed awards would be lost. Notices and mails without awards become
        // read.
        if (mMailBase is { IsNotice: true } or { HasAwards: false })
        {
            Mail.ApplySetMailRead(mMailBase.MID);
        }

        OnClickCloseWnd();
    }

    protected override void OnAwake()
    {
        OnClickAndroidBack = OnClickClose;
        MailEventManager.instance.AddEvent(MailEventID.GET_MAIL_AWARD, OnGetAward);
    }

    protected override void OnRemove() => MailEventManager.instance.RemoveEvent(MailEventID.GET_MAIL_AWARD, OnGetAward);

    void OnGetAward(object? param)
    {
        // The event reaches this dialog for other mails too, so the MID is compared. The mail it
        // carries replaces the held one before the redraw, since the buttons and slots take their
        // state from mMailBase.
        if (param is MailBase mail && mail.MID == mMailBase.MID)
        {
            mMailBase = mail;
            RefreshUI();
            ItemManager.instance.ShowReward(mail.items, OnCloseCallBack: OnClickClose);
        }
    }

    void ShowAward(UIIconBase slot, ItemBase? award)
    {
        slot.Show(award is not null);
        if (award is not null)
        {
            slot.RefreshIcon(ItemManager.instance.GetItemSprite($"{award.id}"));
            slot.RefreshNum(award.num);
            // Awards of a read mail are greyed and ticked as received. The lookup needs a child
            // named Tick in the slot and would fail without it.
            slot.m_imgIcon.Color = mMailBase.IsNew ? Color.White : clGrey;
            slot.Node.Find("Tick")!.SetActive(!mMailBase.IsNew);
        }
    }

    [Template("PlayerMailInfo")]
    static Node Build() => Kit.Dialog<PlayerMailInfo>("TXT_NO_611001", (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        dialog.isDisableSpace = true;
        dialog.allItems = [.. Enumerable.Range(0, AwardSlots).Select(_ => Kit.RewardCell().Holding(Kit.Tick(52).At(40, 40)))];
        dialog.objContent = Kit.Column(14,
            Kit.Picture("mail", 100),
            dialog.langTitle = Kit.Paragraph(width: 500).Font(34).Bold().Verbatim().Localised(),
            Kit.Divider(480),
            dialog.langContent = Kit.Paragraph(width: 500).Font(29).Verbatim().Localised()).Padded(16);
        return Kit.Column(
            dialog.objView = Kit.Well(Kit.InnerWidth, HeightWithAwards, Kit.Scroll(0, 0, dialog.objContent).Stretched(6)),
            dialog.objAwards = Kit.Row(14, dialog.allItems.Select(slot => slot.Node)),
            dialog.btnGetAward = Kit.Button(Tone.Go, Texts.Claim, dialog.OnClickGetAward),
            dialog.btnDelete = Kit.Button(Tone.Quiet, Symbol.Trash, "TXT_NO_611004", dialog.OnClickDelete),
            dialog.btnConfirm = Kit.Button(Tone.Go, Texts.Ok, dialog.OnClickDelete).Named("OK"));
    }, look: Look.Calm);
}
