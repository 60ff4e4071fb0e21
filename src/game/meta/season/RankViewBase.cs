namespace Varnell.Meta;

/// <summary>A scrolling rank list of any kind of row.</summary>
public class RankViewBase : Component
{
    public ListView mRankView = null!;
    public RankItemBase mRankRow = null!;

    List<Dat_SingleRank> mAllData = [];

    public static RankViewBase Create(float width, float height, RankItemBase row) =>
        Kit.View<RankViewBase>(view => view.mRankView = Kit.List(width, height, view.mRankRow = row));

    public void Load(List<Dat_SingleRank> data)
    {
        InitData(data);
        InitView();
    }

    public void InitData(List<Dat_SingleRank> list) => mAllData = list;

    public void InitView()
    {
        mRankView.onItemLoaded = Fill;
        mRankView.Create(mAllData.Count, mRankRow);
    }

    /// <summary>Takes a list of the same length and redraws the rows where they are.</summary>
    public void RefreshUI(List<Dat_SingleRank> list)
    {
        InitData(list);
        CommonTool.SearchList(mRankView.Rows, Fill);
    }

    public Dat_SingleRank GetRowData(int row) => mAllData[row];

    void Fill(ListItemBase item) => ((RankItemBase)item).RefreshUI(GetRowData(item.Index));
}
