namespace Varnell.Meta;

/// <summary>The list of any rank board.</summary>
public class RankViewBase : Component
{
    public ListView mRankView = null!;
    public RankItemBase mRankRow = null!;

    List<Dat_SingleRank> mAllData = [];

    public void Load(List<Dat_SingleRank> data)
    {
        InitData(data);
        mRankView.onItemLoaded = row => ((RankItemBase)row).RefreshUI(GetRowData(row.Index));
        mRankView.Create(mAllData.Count, mRankRow);
    }

    public void InitData(List<Dat_SingleRank> data) => mAllData = data;

    public void RefreshUI(List<Dat_SingleRank> data)
    {
        InitData(data);
        mRankView.ReloadData();
    }

    public Dat_SingleRank GetRowData(int row) => mAllData[row];
}
