/*
 * Shows the player's look, name, id, stars, score and props, and opens the windows for changing
 * look and name. Build makes the parts, with one cell for each id in mItemIDList. OnStart gives
 * the cells their icons and tips, subscribes to the events that can change what is shown, and
 * fills the view once by calling the handlers itself. From then on each of the InfoEvents refills
 * the texts and counts, whichever of them it was. The head is left out of this, since PlayerHead
 * follows the worn dress on its own.
 */
namespace Varnell.Meta;

/// <summary>The player's profile: look, name, totals and props.</summary>
public sealed class PlayerInfo : QZDialog
{
    const string RankPointsItem = "10055";

    public PlayerHead cptHead = null!;
    public Label textName = null!;
    public Label textUID = null!;
    public Label textStar = null!;
    public Label textScore = null!;
    public UIIconBase[] itemObjList = [];
    public Node objDressDot = null!;
    public Node StarObj = null!;
    public Node RankObj = null!;

    /// <summary>
    /// The order ties ids to cells: Build, OnStart and RefreshOwnItems each read this list afresh
    /// and match it to itemObjList by position.
    /// </summary>
    static string[] mItemIDList =>
    [
        .. DUserItem.LevelProps,
        Constant.ITEM_ID_BATTLE_TICKET, Constant.ITEM_ID_PROP_FROZEN, Constant.ITEM_ID_PROP_HOLY, Constant.ITEM_ID_PROP_INK,
    ];

    static int[] InfoEvents =>
        [UIEventID.REFRESH_OTHER, UIEventID.REFRESH_USERINFO, UIEventID.SYNC_USER_INFO, UIEventID.REFRESH_MAP, UIEventID.BIND_SUCCESS];

    public void OnClickDress()
    {
        JumpManager.instance.OpenNewWnd("PlayerDress");
        QZTrack.QZTrackClick("dress");
    }

    public void OnClickChangeNick() => JumpManager.instance.OpenNewWnd("ChangeNick");

    public void OnClickClose() => OnClickCloseWnd();

    protected override void OnStart()
    {
        foreach (var (slot, id) in itemObjList.Zip(mItemIDList))
        {
            slot.RefreshIcon(ItemManager.instance.GetItemSprite(id));
            slot.RegClickTip(id);
        }

        ItemTips.BindClick(StarObj, Constant.ITEM_ID_STAR);
        ItemTips.BindClick(RankObj, RankPointsItem);
        OnClickAndroidBack = OnClickClose;
        Array.ForEach(InfoEvents, eventId => AddUIEvent(eventId, OnRefreshInfo));
        // This handler is registered on the manager itself, so OnRemove has to take it off again;
        // otherwise the manager would go on calling into a closed dialog.
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_DRESS, OnRefreshDot);
        OnRefreshDot(null);
        OnRefreshInfo(null);
    }

    protected override void OnRemove() => DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_DRESS, OnRefreshDot);

    void OnRefreshInfo(object? param)
    {
        RefreshPlayerInfo();
        RefreshOwnItems();
    }

    void RefreshPlayerInfo()
    {
        textName.Text = Player.GetNickName();
        textUID.Text = $"ID{Player.mUid}";
        // Without an id above 0 there is nothing to show, so the line is hidden.
        textUID.Node.SetActive(Player.mUid > 0);
        textStar.Text = $"{Game.mMaxMap.GetAllStarCount()}";
        textScore.Text = $"{Player.mBattleTotalScore}";
    }

    void RefreshOwnItems() =>
        CommonTool.SearchList(mItemIDList, (id, slot) => itemObjList[slot].RefreshNum(ItemManager.instance.GetItemNum(id)));

    void OnRefreshDot(object? param) =>
        objDressDot.SetActive(DotManager.instance.GetDotCount(DotType.DressManager, DressManager.DRESS_MAIN) > 0);

    [Template("PlayerInfo")]
    static Node Build() => Kit.Dialog<PlayerInfo>("TXT_NO_611201", dialog =>
    {
        // With hideStatu false, the head shows its offline mark while the network cannot be
        // reached.
        dialog.cptHead = PlayerHead.Create(230, hideStatu: false);
        dialog.itemObjList = [.. mItemIDList.Select(_ => Kit.RewardCell(116))];
        var editLook = Kit.RoundButton(Tone.Quiet, Symbol.Palette, dialog.OnClickDress).At(104, -78);
        return Kit.Column(
            Kit.Tappable(Kit.Stack(230, 230, dialog.cptHead, editLook, dialog.objDressDot = Kit.Dot()), dialog.OnClickDress),
            Kit.Column(0,
                Kit.Row(14,
                    dialog.textName = Kit.Heading().Named("Name").Font(44).Verbatim().Hugging(440),
                    Kit.Button(Tone.Quiet, Symbol.Edit, dialog.OnClickChangeNick, 64).Named("ChangeNick")),
                dialog.textUID = Kit.Caption()),
            Kit.Row(64,
                Kit.Counter(dialog.StarObj = Kit.Picture("star"), dialog.textStar = Kit.Number()),
                Kit.Counter(dialog.RankObj = Kit.Picture("rank"), dialog.textScore = Kit.Number())),
            Kit.Well(Kit.Grid(4, 116, 116, dialog.itemObjList.Select(slot => slot.Node))),
            LoginPannel.Create());
    }, look: Look.Calm);
}
