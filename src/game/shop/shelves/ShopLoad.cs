/*
 * Runs the two tabs of the shop and fills the shelf of the chosen one. OnWake wires the tab
 * buttons and opens the first tab; later taps and the shop's events lead to LoadShelf, which
 * fetches the goods, clears the old rows and adds new ones. m_intCurIdx selects both the state and
 * the nodes of the current tab. A tap on a row comes back to OnClick, which hands it to the store
 * or to ShopManager, or unfolds the shelf.
 */
namespace Varnell.Shops;

/// <summary>The shop's tabs and their shelves. A shelf is built anew whenever it is shown or its goods may have changed.</summary>
public sealed class ShopLoad : BaseUI
{
    public const string ITEM_RESTORE_ID = "RESTORE_ID";
    public const string ITEM_SHOWMORE = "SHOWMORE";

    const float SmallScale = 0.86f;
    const float TabsHeight = 104;
    const float TabWidth = 330;

    /// <summary>Shows the goods smaller, for a narrow frame.</summary>
    public bool m_bScale;

    [NotCopied]
    readonly ViewStatu[] m_dicTypes = [new(ShopType.CURRENCY), new(ShopType.GOLD)];

    List<TabButton> m_listBtns = [];
    ShopShelfHelper m_cShopShelf = null!;
    int m_intCurIdx;

    ViewStatu Tab => m_dicTypes[m_intCurIdx];

    Node Shelf => m_listBtns[m_intCurIdx].tRoot;

    public static ShopLoad Create() => Kit.Page<ShopLoad>(view =>
    {
        // One index serves this list and m_dicTypes, so the order must be the same in both: money,
        // then gold.
        view.m_listBtns = [BuildTab("Money", "TXT_NO_800020", GoldAdsBanner.Create()), BuildTab("Gold", "TXT_NO_20001", null)];
        var tabs = Kit.Row(16, view.m_listBtns.Select(tab => tab.btnClick.Node)).Named("Tabs").At(Anchor.Top, 0, -TabsHeight / 2);
        return [.. view.m_listBtns.Select(tab => tab.objView), tabs];
    });

    public void OnClickTab(int intIdx)
    {
        // Tab and Shelf both read the index, so it has to change before the two refreshes.
        m_intCurIdx = intIdx;
        RefreshTab();
        RefreshShelf();
    }

    public void RefreshTab()
    {
        foreach (var (index, tab) in m_listBtns.Index())
        {
            tab.Refresh(index == m_intCurIdx);
        }
    }

    public void RefreshShelf()
    {
        if (!Tab.bLoaded)
        {
            LoadShelf();
        }
    }

    /// <summary>The template leaves nothing to set up.</summary>
    public void InitView()
    {
    }

    /// <summary>The store delivers unfinished purchases by itself, so no shelf has a row for restoring them.</summary>
    public void AddResoreItem()
    {
    }

    public void OnClick(ShopItem item)
    {
        // The special ids are tested before the shop type, because a row added without Show still
        // has the default type and would pass for a good.
        if (item.mID == ITEM_RESTORE_ID)
        {
            AudioManager.instance.PlayEffect(AudioManager.CommitSound);
            Store.getInstance().RestorePurchase();
        }
        else if (item.mID == ITEM_SHOWMORE)
        {
            // Kept in the tab's state, so later rebuilds of this shelf go on showing everything.
            Tab.bShowAll = true;
            LoadShelf();
        }
        else if ($"{item.mShopType}" == GoodType.GOLD)
        {
            ShopManager.instance.OnClickGoldItem(item.mID);
        }
        else
        {
            ShopManager.instance.OnClickShopItem(item.mID, ShopManager.ShopPlacement.PAGE);
        }
    }

    protected override void OnWake()
    {
        // Needed before OnClickTab(0) below, which loads a shelf straight away.
        m_cShopShelf = ShopManager.instance.cShopShelfHelper;
        foreach (var (index, tab) in m_listBtns.Index())
        {
            // Each pass of the loop has its own index, so every handler keeps the number of its
            // own tab.
            UITool.AddSoundClick(tab.btnClick, () => OnClickTab(index));
        }

        OnClickTab(0);
        // Both events rebuild just the current shelf. The other one is built when its tab is
        // opened.
        AddUIEvent(UIEventID.REFRESH_SHOP, _ => LoadShelf());
        AddUIEvent(UIEventID.IAP_COMPLATE, _ => LoadShelf());
    }

    static TabButton BuildTab(string name, string textId, Node? head)
    {
        var tab = new TabButton
        {
            objNormal = Kit.TabFace(textId, isSelected: false, TabWidth),
            objSelect = Kit.TabFace(textId, isSelected: true, TabWidth),
            tRoot = Kit.Column(14).Named("Shelf"),
        };
        tab.btnClick = Kit.Tappable(Kit.Stack(TabWidth, 76, tab.objNormal, tab.objSelect)).Named(name);
        var content = Kit.Column(14, head, tab.tRoot).Padded(new Padding(0, 12, 0, 70));
        var list = tab.objView = Kit.Scroll(Camera.DesignWidth, 0, content).With(new NestedScrollTool());
        (list.AnchorMin, list.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        // The list stretches with the frame but ends 104 below its top, which leaves room for the
        // row of tabs.
        list.OffsetMax -= new Vector2(0, TabsHeight);
        return tab;
    }

    void LoadShelf()
    {
        var goods = m_cShopShelf.GetShopShelf(Tab.sType);
        var shown = goods.FindAll(good => Tab.bShowAll || good.cConfig.Show > 0);
        // Counted whether or not all goods are shown, so the button below needs both tests. Of 7
        // goods with 2 at Show 0, the shelf has 5 rows and the button, and after a tap 7 rows and
        // no button.
        Tab.intHide = goods.Count(good => good.cConfig.Show <= 0);

        // The old rows are destroyed only at the frame's end, and must not take room until then.
        foreach (var row in Shelf.Children)
        {
            row.SetActive(false);
            row.Destroy();
        }

        // The sort is stable, so goods with an equal Sort keep the order in which the helper gave
        // them.
        foreach (var good in shown.OrderByDescending(good => good.cConfig.Sort))
        {
            // AddItem sets the id that Show needs. A template that yields no ShopItem gives null,
            // and the good is passed over.
            AddItem(good.cConfig.Template, good.sID)?.Show(good);
        }

        if (Tab.intHide > 0 && !Tab.bShowAll)
        {
            AddItem(ShopItem.ShowMoreTemplate, ITEM_SHOWMORE);
        }
    }

    ShopItem? AddItem(string template, string id)
    {
        var row = AssetManager.instance.LoadPrefab(Constant.PREFABS, template, Shelf);
        var item = row?.Named(id).Scaled(m_bScale ? SmallScale : 1).Get<ShopItem>();
        item?.SetID(id);
        item?.SetClickHandle(OnClick);
        return item;
    }

    sealed record ViewStatu(string sType)
    {
        public bool bShowAll;
        public int intHide;

        /// <summary>Never set, since prices and passing goods may have changed whenever a tab is shown.</summary>
        public bool bLoaded { get; init; }
    }
}
