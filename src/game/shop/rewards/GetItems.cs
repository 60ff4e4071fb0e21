/*
 * Shows a list of rewards in slots, grants them as soon as ShowRewards runs, and sends the shown
 * entries flying once the player collects. LoadData fills the state that both GetRewards and
 * RefreshUI read, so it has to run before them. A doubling redraws the entries with twice the
 * counts, grants the list once more and then starts the flight without a further tap. StartFlight
 * counts the flights, every arrival raises GET_ITEM_ANI_FINISH, and OnFlightEnded closes the
 * dialog after the last one.
 */
namespace Varnell.Shops;

/// <summary>The game's reward dialog. It grants at once, may offer to double, and flies the items away when they are collected.</summary>
public sealed class GetItems : RewardDialog
{
    const float FlySeconds = 0.8f;
    const float CountUpSeconds = 1.6f;
    const float IntegrateSeconds = 3;
    const float LingerSeconds = 0.5f;

    public Action? fnNormalCloseCallBack;
    public Action? fnVideoCloseCallBack;

    readonly List<ItemProp> m_listShowReward = [];
    /// <summary>
    /// Positions in m_listShowReward, not item ids, of the entries that hold surplus chips.
    /// </summary>
    readonly List<int> m_listIntegrateIndexes = [];

    /// <summary>The chips of unowned dresses that were held before the grant, which a doubling must not see.</summary>
    readonly Dictionary<string, int> chipsBefore = [];

    readonly List<GetItem> m_listRewardShowItems = [];
    readonly List<DoFlyCpt> m_listAllCpt = [];

    OwnGold m_cOwnGold = null!;
    Node m_tNodeOwnGold = null!;
    Node m_tNodeOwnGoldIcon = null!;
    Node m_tNodePlayerHead = null!;

    // Whether anything flies to the gold counter, and to the player's head.
    bool m_bNodeOwnGoldStatu;
    bool m_bNodePlayerHeadStatu;

    List<List<GetItem>> m_listAllShowItems = [];
    List<ItemProp> m_listRealReward = [];
    string m_sPlacement = NoPlacement;
    /// <summary>
    /// Flights that have not yet arrived, set by StartFlight and counted down by OnFlightEnded.
    /// </summary>
    int m_intAniCount;
    bool isFlightDue;

    public void ShowRewards(List<ItemProp> listRewards, string sPlacement, int intAdType)
    {
        // This has to come before GetRewards, because LoadData notes the chips held and a grant
        // would already have raised them.
        OnlyShowRewards(listRewards, sPlacement, intAdType);
        GetRewards();
    }

    public void OnlyShowRewards(List<ItemProp> listRewards, string sPlacement, int intAdType)
    {
        m_cOwnGold.RefreshGold();
        LoadData(listRewards, sPlacement, intAdType);
        RefreshUI(1);
    }

    public void ShowSubscribeRewards(List<ItemProp> listRewards, string sPlacement, int intAdType)
    {
        ShowSubscriptionTitle();
        ShowRewards(listRewards, sPlacement, intAdType);
    }

    public void LoadData(List<ItemProp> list, string placement, int adType)
    {
        var items = ItemManager.instance;
        m_listRealReward = items.CopyItemList(list);
        m_eAdType = (AdsManager.AdType)adType;
        m_sPlacement = string.IsNullOrEmpty(placement) ? NoPlacement : placement;
        foreach (var chip in list.Where(item => items.IsChip(item) && !DressManager.instance.GetDressOwned(item.id)))
        {
            chipsBefore[chip.id] = items.GetItemNum(chip.id);
        }
    }

    /// <summary>
    /// Works from the real list with its single amounts, not from the entries on show, so a
    /// doubling takes a second call.
    /// </summary>
    public void GetRewards() => Grant(m_listRealReward, m_sPlacement);

    /// <summary>Entries beyond the slots are granted all the same, but not shown.</summary>
    public void RefreshUI(int intMulti)
    {
        // The entries are rebuilt from the real list on each call, so RefreshUI(2) after
        // RefreshUI(1) gives twice the amounts and does not build on what was shown before.
        m_listShowReward.Clear();
        m_listIntegrateIndexes.Clear();
        m_listRealReward.ForEach(reward => AddEntry(reward.id, reward.num * intMulti));
        m_listRewardShowItems.Clear();
        LayOut(m_listAllShowItems, m_listShowReward.Count).ForEach(SetShowItemActive);
        foreach (var (index, view) in m_listRewardShowItems.Index())
        {
            var entry = m_listShowReward[index];
            // Null tells the view that its entry is not a chip of an unowned dress.
            view.ChipsBefore = chipsBefore.TryGetValue(entry.id, out int held) ? held : null;
            view.Load(entry, m_listIntegrateIndexes.Contains(index), m_sPlacement);
        }

        RefreshButtons();
    }

    public void SetShowItemActive(GetItem item)
    {
        item.root.SetActive(true);
        m_listRewardShowItems.Add(item);
    }

    protected override void InitView()
    {
        base.InitView();
        m_listAllShowItems = FindViews<GetItem>();
    }

    protected override void Collect() => StartFlight();

    protected override void DoubleForVideo() => DoubleForFree();

    protected override void DoubleForFree()
    {
        RefreshUI(2);
        // ShowRewards has already granted the single amounts, so one more grant makes up the
        // double that is now on show.
        GetRewards();
        // The wait leaves time for the counts to run up, and is longer when an entry of surplus
        // chips is shown. It only sets a flag, which OnUpdate picks up.
        CallAfter(m_listIntegrateIndexes.Count > 0 ? IntegrateSeconds : CountUpSeconds, () => isFlightDue = true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        AddUIEvent(UIEventID.GET_ITEM_ANI_FINISH, OnFlightEnded);
    }

    // The flight waits for a frame in which no other dialog hides this one.
    protected override void OnUpdate()
    {
        if (isFlightDue)
        {
            isFlightDue = false;
            StartFlight();
        }
    }

    protected override void OnRemove()
    {
        // The base invokes fnDestroyCallBack, so that one runs before either close callback.
        base.OnRemove();
        (m_bVideoWatched ? fnVideoCloseCallBack : fnNormalCloseCallBack)?.Invoke();
    }

    [Template("GetItems")]
    static Node Build()
    {
        var dialog = Kit.Overlay<GetItems>(view => view.BuildBody(() => GetItem.Create()));
        dialog.m_tNodePlayerHead = PlayerHead.Create(96).At(Anchor.Top, -310, -72).Inactive();
        dialog.m_cOwnGold = OwnGold.Create(opensShop: false, followsWallet: false).At(Anchor.Top, -100, -72).Inactive();
        (dialog.m_tNodeOwnGold, dialog.m_tNodeOwnGoldIcon) = (dialog.m_cOwnGold, dialog.m_cOwnGold.m_aniGoldIcon);
        dialog.Holding(dialog.m_tNodePlayerHead, dialog.m_cOwnGold).m_content.BringToFront();
        return dialog;
    }

    /// <summary>Chips beyond those that complete their dress get an entry of their own.</summary>
    void AddEntry(string id, int count)
    {
        // With 8 chips held, 5 granted and 10 needed, the surplus is 3, giving an entry of 2 and
        // one of 3. Doubled to 10, it gives 2 and 8. An id missing from chipsBefore has no surplus
        // and stays one entry.
        int surplus = chipsBefore.TryGetValue(id, out int held)
            ? Math.Max(held + count - DressManager.instance.GetDressChipMaxValue(id), 0)
            : 0;
        m_listShowReward.Add(new ItemProp(id, count - surplus));
        if (surplus > 0)
        {
            // Noted before the entry is added, while Count is still the position that it will
            // take.
            m_listIntegrateIndexes.Add(m_listShowReward.Count);
            m_listShowReward.Add(new ItemProp(id, surplus));
        }
    }

    void StartFlight()
    {
        m_listRewardShowItems.ForEach(AddFlight);
        // Has to be set before the first DoFly, because each arrival counts it down.
        m_intAniCount = m_listAllCpt.Count;
        m_tNodeOwnGold.SetActive(m_bNodeOwnGoldStatu);
        m_tNodePlayerHead.SetActive(m_bNodePlayerHeadStatu);
        m_listAllCpt.ForEach(flight => flight.DoFly());
    }

    void AddFlight(GetItem view)
    {
        // Gold is the only item of the gift pack's kind.
        bool isGold = view.cProp.type == ItemType.I_GIFT_PACK;
        // The flags gather over all entries, so a mix of gold and other items brings up both
        // targets.
        m_bNodeOwnGoldStatu |= isGold;
        m_bNodePlayerHeadStatu |= !isGold;
        view.PrepareToFly();
        var flight = view.Node.Add<DoFlyCpt>();
        flight.SetTarget(isGold ? m_tNodeOwnGoldIcon : m_tNodePlayerHead);
        flight.AddFlyItem(view.Node, FlySeconds, Ease.InBack, 0);
        flight.SetFinishListenner(OnArrived);
        m_listAllCpt.Add(flight);
    }

    void OnArrived(Node entry)
    {
        AudioManager.instance.PlayEffect("Voice_ItemArrive", allowRepeat: false);
        entry.SetActive(false);
        m_cOwnGold.PlayGoldAni();
        UIEventManager.instance.NotifyEvent(UIEventID.GET_ITEM_ANI_FINISH, this);
    }

    void OnFlightEnded(object? dialog)
    {
        // The event carries the dialog that raised it. The sender is compared first, so an arrival
        // in another dialog leaves this count alone. With three flights, the third arrival reaches
        // 0.
        if (dialog == this && --m_intAniCount == 0)
        {
            CallAfter(LingerSeconds, () => Close());
            UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM, this);
        }
    }
}
