/*
 * Draws one mail as a table row and opens it when tapped. Create builds the row, Refresh binds a
 * mail to it and sets each part that depends on the mail's state, and OnClickMailCell hands the
 * bound mail to a PlayerMailInfo dialog. Refresh has to come before a tap, as mMailBase is null
 * until then.
 */
namespace Varnell.Meta;

/// <summary>A row of the mailbox.</summary>
public sealed class PlayerMailCell : Component
{
    public Label textTitle = null!;
    public Node objDot = null!;
    public Node objGift = null!;
    public Image objMailBg = null!;
    public Sprite? spNoticeBg, spNormalBg, spReadBg;
    public Color noticeTextColor = Color.Rgb(0x8a3e0f);
    public Color normalTextColor = Color.Rgb(0x7b5b47);
    public Color readTextColor = Color.Rgb(0x504e45);

    MailBase mMailBase = null!;

    public static PlayerMailCell Create() => Kit.View<PlayerMailCell>(row =>
    {
        (row.spNoticeBg, row.spNormalBg, row.spReadBg) =
            (Art.Piece("card", Tone.Gold), Art.Piece("card", Tone.Wood), Art.Piece("card", Tone.Off));
        row.objMailBg = Kit.Card(Tone.Wood, 524, 112,
            Kit.Picture("mail", 76).At(Anchor.Left, 60, 4).Holding(row.objDot = Kit.Dot()),
            row.textTitle = Kit.Heading().Font(28).Sized(310, 84).Verbatim().Aligned(TextAlign.Left).Pinned(Anchor.Left, 116, 4),
            row.objGift = Kit.Picture("gift_red", 68).At(Anchor.Right, -54, 4));
        return Kit.Tappable(row.objMailBg, row.OnClickMailCell);
    });

    public void Refresh(MailBase mail)
    {
        mMailBase = mail;
        textTitle.Text = mail.Title;
        objGift.SetActive(mail is { HasAwards: true, IsNew: true });
        objDot.SetActive(mail.IsNew);
        (objMailBg.Sprite, textTitle.Color) = mail switch
        {
            { IsNotice: true } => (spNoticeBg, noticeTextColor),
            { IsNew: true } => (spNormalBg, normalTextColor),
            _ => (spReadBg, readTextColor),
        };
    }

    public void OnClickMailCell()
    {
        var dialog = JumpManager.instance.ShowDialog<PlayerMailInfo>("PlayerMailInfo", DialogAniType.Empty);
        dialog.mMailBase = mMailBase;
        // The dialog draws nothing of the mail by itself, and RefreshUI reads mMailBase, so the
        // mail must be assigned first.
        dialog.RefreshUI();
    }
}
