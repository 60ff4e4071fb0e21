namespace Varnell.Meta;

/// <summary>A row of any rank list: place, name and score.</summary>
public class RankItemBase : ListItemBase
{
    const int NameWidth = 10;

    public Node? mIdxTop1, mIdxTop2, mIdxTop3, mIdxNormal;
    public Node? mIdxText, mName, mScore;

    protected Dat_SingleRank? mData;

    public void RefreshUI(Dat_SingleRank data)
    {
        (mData, OnDataChanged) = (data, () => RefreshUI(data));
        EngineHelper.SetActive(mIdxTop1, data.idx == 1);
        EngineHelper.SetActive(mIdxTop2, data.idx == 2);
        EngineHelper.SetActive(mIdxTop3, data.idx == 3);
        EngineHelper.SetActive(mIdxNormal, data.idx is < 1 or > 3);
        EngineHelper.SetTextContent(mIdxText, data.idx > 0 ? $"{data.idx}" : "-");
        EngineHelper.SetActive(mName, true);
        EngineHelper.SetTextContent(mName, CommonTool.GetStringLimitCount(data.name, NameWidth));
        EngineHelper.SetTextContent(mScore, data.score);
        OnRefreshUI();
    }

    protected virtual void OnRefreshUI()
    {
    }
}
