/*
 * Builds a season row on a card of the given tone and adds avatar and frame to what RankItemBase
 * fills: its RefreshUI sets the shared parts, then calls OnRefreshUI here.
 */
namespace Varnell.Meta;

/// <summary>A row of the season's rank list, with the player's avatar and frame.</summary>
public sealed class RankDialogItem : RankItemBase
{
    public Node m_objHead = null!;
    public Node m_objHeadFrame = null!;

    /// <summary>
    /// The medals and the number lie on the same spot, and RefreshUI leaves just one of them
    /// showing.
    /// </summary>
    public static RankDialogItem Create(Tone tone) => Kit.View<RankDialogItem>(row => Kit.Card(tone, Kit.InnerWidth, 108,
        Kit.Stack(80, 80,
            row.mIdxTop1 = Kit.Picture("medal_1", 80),
            row.mIdxTop2 = Kit.Picture("medal_2", 80),
            row.mIdxTop3 = Kit.Picture("medal_3", 80),
            row.mIdxNormal = Kit.Stack(80, 80, row.mIdxText = Kit.Number(width: 88))).At(Anchor.Left, 56, 4),
        PlayerHead.Portrait(row.m_objHead = Kit.Picture(), row.m_objHeadFrame = Kit.Picture(), 88).At(Anchor.Left, 146, 4),
        row.mName = Kit.Heading(width: 190).Font(28).Aligned(TextAlign.Left).Pinned(Anchor.Left, 200, 4),
        Kit.Picture("rank", 48).At(Anchor.Right, -144, 4),
        row.mScore = Kit.Number(width: 96).Font(30).Aligned(TextAlign.Left).Pinned(Anchor.Right, -14, 4)));

    /// <summary>
    /// Runs last in RefreshUI, when mData already holds the new row.
    /// </summary>
    protected override void OnRefreshUI()
    {
        EngineHelper.SetImageSprite(m_objHead, DressManager.instance.GetPhotoSprite(DressType.HEAD_ICON, mData.photo));
        EngineHelper.SetImageSprite(m_objHeadFrame, DressManager.instance.GetPhotoSprite(DressType.HEAD_FRAME, mData.photo));
    }
}
