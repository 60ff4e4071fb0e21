/*
 * Fills the parts that ranking rows have in common: RefreshUI stores the row, shows one medal or
 * the place, writes name and score, and then calls OnRefreshUI for what a subclass adds.
 */
namespace Varnell.Meta;

/// <summary>A row of any rank list: a medal or a place, a name and a score.</summary>
public class RankItemBase : ListItemBase
{
    const int NameWidth = 10;

    public Node mIdxTop1 = null!;
    public Node mIdxTop2 = null!;
    public Node mIdxTop3 = null!;
    public Node mIdxNormal = null!;
    public Node mIdxText = null!;
    public Node mName = null!;
    public Node mScore = null!;

    public Dat_SingleRank mData { get; private set; } = new();

    public static string PlaceText(int place) => place > 0 ? $"{place}" : "-";

    public void RefreshUI(Dat_SingleRank data)
    {
        mData = data;
        mIdxTop1.SetActive(data.idx == 1);
        mIdxTop2.SetActive(data.idx == 2);
        mIdxTop3.SetActive(data.idx == 3);
        // Takes in places below 1 as well, where PlaceText gives a dash.
        mIdxNormal.SetActive(data.idx is < 1 or > 3);
        EngineHelper.SetTextContent(mIdxText, PlaceText(data.idx));
        mName.Require<Label>().Verbatim().Text = CommonTool.GetStringLimitCount(data.name, NameWidth);
        mName.SetActive(true);
        EngineHelper.SetTextContent(mScore, data.score);
        OnRefreshUI();
    }

    protected virtual void OnRefreshUI()
    {
    }

    /// <summary>
    /// A data change draws the stored row again, so before the first RefreshUI it draws the empty
    /// default.
    /// </summary>
    protected override void OnWake() => OnDataChanged += () => RefreshUI(mData);
}
