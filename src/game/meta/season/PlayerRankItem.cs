/*
 * Builds and fills a card for one player in a ranking, used for the rows and the player's own
 * place on RankPage and for the count-up in PlayerRankTip. Create lays out the card and loads four
 * grounds for it and for the place's badge. Each RefreshItem call then overwrites the texts and
 * sprites, so that a card can be reused for another row without traces of the last one.
 */
namespace Varnell.Meta;

/// <summary>A player's card: the place, the look, the name and the score, on a ground that honours the best three.</summary>
public sealed class PlayerRankItem : Component
{
    const int NameWidth = 12;

    /// <summary>First for any other place, then for the best three.</summary>
    public Sprite?[] m_sp_itemBg = [], m_sp_rankBg = [];
    public Image? m_img_itemBg;
    public Image? m_img_rankBg;
    public Image m_img_headIcon = null!;
    public Image m_img_headFrame = null!;
    public Node m_obj_score = null!;
    public RankItem content = new();

    public static PlayerRankItem Create() => Kit.View<PlayerRankItem>(card =>
    {
        Tone[] tones = [Tone.Quiet, Tone.Gold, Tone.Off, Tone.Wood];
        card.m_sp_itemBg = [.. tones.Select(tone => Art.Piece("card", tone))];
        card.m_sp_rankBg = [.. tones.Select(tone => Art.Piece("round", tone))];
        card.m_img_rankBg = Kit.Piece("round", Tone.Quiet).Sized(88, 94).Holding(card.content.txt_rank = Kit.Number(width: 76).At(0, 4));
        card.m_obj_score = Kit.Row(4, Kit.Picture("rank", 52), card.content.txt_score = Kit.Number(width: 100));
        return card.m_img_itemBg = Kit.Card(Tone.Quiet, 680, 132,
            card.m_img_rankBg.At(Anchor.Left, 68, 2),
            PlayerHead.Portrait(card.m_img_headIcon = Kit.Picture(), card.m_img_headFrame = Kit.Picture(), 106).At(Anchor.Left, 178, 4),
            card.content.txt_name = Kit.Heading(width: 250).Font(32).Verbatim().Aligned(TextAlign.Left).Pinned(Anchor.Left, 244, 4),
            card.m_obj_score.Pinned(Anchor.Right, -20, 4)).Named("PlayerRankItem");
    });

    public void RefreshItem(Dat_SingleRank row) => RefreshItem(row.idx, row.name, row.score, row.photo);

    public void RefreshItem(int idx, string name, int score, int photo)
    {
        // The place doubles as an index into the sprite arrays: 2 takes the third tone, Off, while
        // 4 or -1 takes the first, Quiet.
        int look = idx is >= 1 and <= 3 ? idx : 0;
        // A card without a ground skips this and still shows its texts.
        m_img_itemBg?.Sprite = m_sp_itemBg[look];
        m_img_rankBg?.Sprite = m_sp_rankBg[look];
        content.txt_rank.Text = RankItemBase.PlaceText(idx);
        content.txt_name.Text = CommonTool.GetStringLimitCount(name, NameWidth);
        content.txt_score.Text = $"{score}";
        // One number holds both avatar and frame; the dress type picks which is drawn.
        m_img_headIcon.Sprite = DressManager.instance.GetPhotoSprite(DressType.HEAD_ICON, photo);
        m_img_headFrame.Sprite = DressManager.instance.GetPhotoSprite(DressType.HEAD_FRAME, photo);
    }
}
