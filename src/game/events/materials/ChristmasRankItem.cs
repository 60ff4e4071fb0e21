/*
 * Draws one player of the rank board in either of two layouts. Row and Podium build the views from
 * the same pieces, Place, Portrait and Score, which also store them in the fields. After that
 * OnRefreshUI dresses and shows the player, while HideContent leaves a podium step vacant.
 */
namespace Varnell.Events;

/// <summary>A player on the festival's rank board, as a row or on the podium.</summary>
public sealed class ChristmasRankItem : RankItemBase
{
    public Image mHead = null!;
    public Image mHeadFrame = null!;
    public Node? mEmpty;

    /// <summary>Holds the score.</summary>
    public Node mFrame = null!;

    public static ChristmasRankItem Row(Tone tone) => Kit.View<ChristmasRankItem>(row => Kit.Card(tone, Kit.InnerWidth, 96,
        row.Place().At(Anchor.Left, 52, 3),
        row.Portrait(62).At(Anchor.Left, 130, 3),
        row.mName = Kit.Heading(width: 220).Font(29).Aligned(TextAlign.Left).Verbatim().At(16, 3),
        row.Score().At(Anchor.Right, -84, 3)).Named("Rank"));

    public static ChristmasRankItem Podium(int place) => Kit.View<ChristmasRankItem>(step => Kit.Card(
        place == 1 ? Tone.Gold : Tone.Quiet, 176, 230,
        step.mEmpty = Kit.Glyph(Symbol.User, 90).At(0, 20),
        step.Portrait(92).At(0, 44),
        step.Place().At(-62, 90),
        step.mName = Kit.Caption(width: 156).Verbatim().At(0, -34),
        step.Score().At(0, -74)).Named($"Top{place}"));

    public void HideContent()
    {
        EngineHelper.SetActive(mName, false);
        ShowPlayer(false);
    }

    protected override void OnRefreshUI()
    {
        mHead.Sprite = DressOf(ItemType.I_DRESS_ICON);
        mHeadFrame.Sprite = DressOf(ItemType.I_DRESS_FRAME);
        ShowPlayer(true);
    }

    /// <summary>
    /// Reads the photo from mData, so it must run only once a player's data is set.
    /// </summary>
    Sprite? DressOf(int type) => DressManager.instance.GetDressSprite(type, DressManager.instance.GetRankDressByPhoto(type, mData!.photo));

    void ShowPlayer(bool isShown)
    {
        mHead.Node.SetActive(isShown);
        mHeadFrame.Node.SetActive(isShown);
        mFrame.SetActive(isShown);
        // The placeholder shows exactly when the player does not; a row is built without one,
        // hence the null check.
        mEmpty?.SetActive(!isShown);
    }

    /// <summary>
    /// The three medals and the number share one spot and are all built hidden.
    /// </summary>
    Node Place() => Kit.Stack(64, 64,
        mIdxTop1 = Kit.Picture("medal_1", 64).Inactive(),
        mIdxTop2 = Kit.Picture("medal_2", 64).Inactive(),
        mIdxTop3 = Kit.Picture("medal_3", 64).Inactive(),
        mIdxNormal = Kit.Stack(64, 64, mIdxText = Kit.Heading(width: 70).Font(32)).Inactive());

    /// <summary>
    /// The frame is a quarter larger than the head: a size of 92 gives a frame of 115, which
    /// reaches past the stack.
    /// </summary>
    Node Portrait(float size) => Kit.Stack(size, size, mHead = Kit.Picture(size: size), mHeadFrame = Kit.Picture(size: size * 1.25f));

    Node Score() => mFrame = Kit.Row(4, Kit.Picture("bell", 40), mScore = Kit.Number().Font(28).Hugging(96));
}
