/*
 * Shows the dresses of DressManager in two tables, one per tab, with four dresses to a row. The
 * lists are sorted copies that hold the manager's own DressInfo objects, and the row callbacks cut
 * their slices from them. Changes come back as REFRESH_DRESS events, which sort the lists anew and
 * redraw the rows. Switching tabs or removing the dialog reports the tab opened before to
 * SetDressShow, which clears its dots.
 */
namespace Varnell.Meta;

/// <summary>The wardrobe: a tab of avatars and one of frames. A tab's dresses count as seen once the player leaves it.</summary>
public sealed class PlayerDress : QZDialog
{
    public const int FIXED_COL = 4;

    const int IconTab = 0;
    const float ViewHeight = 640;

    public TableView iconView = null!;
    public TableView frameView = null!;
    public TabButton[] tabButtons = [];
    public Node iconDot = null!;
    public Node frameDot = null!;

    /// <summary>The tabs that were opened, and whether their dresses have been marked as seen.</summary>
    readonly Dictionary<int, bool> mVisted = [];
    List<DressInfo> mIconList = [];
    List<DressInfo> mFrameList = [];

    /// <summary>
    /// Owned dresses come first, as true sorts above false, and within both groups the higher sort
    /// value leads.
    /// </summary>
    public static List<DressInfo> SortList(List<DressInfo> list) =>
        [.. list.OrderByDescending(dress => dress.own).ThenByDescending(dress => dress.sort)];

    /// <summary>
    /// RefreshShow must run before the new tab is recorded, or that tab would count as seen at
    /// once. Opening tab 0 records it as false; a click on tab 1 then marks tab 0 as seen and
    /// records tab 1 as false. TryAdd leaves a tab that is already marked as it is, so it is
    /// reported once per dialog.
    /// </summary>
    public void OnClickTab(int idx)
    {
        tabButtons.ShowTab(idx);
        RefreshShow();
        mVisted.TryAdd(idx, false);
    }

    public void OnClickClose() => OnClickCloseWnd();

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickClose;
        // The lists have to be filled first, since the tables take their row counts from them.
        RefreshDressView();
        iconView.Init(RowsOf(mIconList), RefreshIconCell);
        frameView.Init(RowsOf(mFrameList), RefreshFrameCell);
        InitTab();
        OnRefreshDot(null);
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_DRESS, OnRefreshDot);
        DressEventManager.instance.AddEvent(DressEventID.REFRESH_DRESS, OnRefreshUI);
    }

    protected override void OnRemove()
    {
        // The events are dropped before RefreshShow, because SetDressShow announces a change that
        // would otherwise redraw this dialog while it is being removed.
        DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_DRESS, OnRefreshDot);
        DressEventManager.instance.RemoveEvent(DressEventID.REFRESH_DRESS, OnRefreshUI);
        RefreshShow();
    }

    /// <summary>
    /// Rounds up, so that a partly filled row still counts: 9 dresses give (9 + 3) / 4 = 3 rows,
    /// and none give 0.
    /// </summary>
    static int RowsOf(List<DressInfo> list) => (list.Count + FIXED_COL - 1) / FIXED_COL;

    void InitTab()
    {
        tabButtons.BindTabs(OnClickTab);
        OnClickTab(IconTab);
    }

    void RefreshIconCell(int row, Node obj, int uid) => obj.Require<PlayerDressCell>().Refresh(GetCellData(DressType.HEAD_ICON, row));

    void RefreshFrameCell(int row, Node obj, int uid) => obj.Require<PlayerDressCell>().Refresh(GetCellData(DressType.HEAD_FRAME, row));

    /// <summary>
    /// The last row may be short: with 9 dresses, row 2 skips 8 and returns one.
    /// </summary>
    List<DressInfo> GetCellData(int type, int row) =>
        [.. (type == DressType.HEAD_ICON ? mIconList : mFrameList).Skip(row * FIXED_COL).Take(FIXED_COL)];

    void RefreshDressView()
    {
        mIconList = SortList(DressManager.instance.GetAllHeadIconList());
        mFrameList = SortList(DressManager.instance.GetAllHeadFrameList());
    }

    void RefreshShow()
    {
        // The keys are copied out first, since the loop writes to the dictionary that the filter
        // reads.
        foreach (int tab in mVisted.Keys.Where(tab => !mVisted[tab]).ToList())
        {
            mVisted[tab] = true;
            DressManager.instance.SetDressShow(tab == IconTab ? DressType.HEAD_ICON : DressType.HEAD_FRAME);
        }
    }

    void OnRefreshDot(object? param)
    {
        iconDot.SetActive(DotManager.instance.GetDotCount(DotType.DressManager, DressManager.DRESS_ICON) > 0);
        frameDot.SetActive(DotManager.instance.GetDotCount(DotType.DressManager, DressManager.DRESS_FRAME) > 0);
    }

    void OnRefreshUI(object? param)
    {
        // Sorting comes before the redraw, because the row callbacks read these lists. A dress
        // that has just been earned moves up among the owned ones.
        RefreshDressView();
        iconView.RefreshCur();
        frameView.RefreshCur();
    }

    [Template("PlayerDress")]
    static Node Build() => Kit.Dialog<PlayerDress>("TXT_NO_611301", (dialog, frame) =>
    {
        frame.Hero = PlayerHead.Create(220);
        dialog.tabButtons =
        [
            MetaKit.Tab("Avatars", "TXT_NO_611302", 260, dialog.iconView = Shelves(), dialog.iconDot = Kit.Dot()),
            MetaKit.Tab("Frames", "TXT_NO_611303", 260, dialog.frameView = Shelves(), dialog.frameDot = Kit.Dot()),
        ];
        return MetaKit.Tabbed(dialog.tabButtons, ViewHeight);

        static TableView Shelves() => Kit.Table(Kit.InnerWidth + 16, ViewHeight - 16, PlayerDressCell.Create());
    }, look: Look.Royal);
}
