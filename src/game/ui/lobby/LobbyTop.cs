/*
 * Build lays out the bar and stores the nodes that later change in the view's fields. OnFirstFrame
 * then fills those fields once and subscribes the same refresh methods to UI, dot and language
 * events, so that each event redraws only its own share. The click handlers hold no state and hand
 * over to JumpManager. OnDestroyed takes back the dot and language subscriptions.
 */
namespace Varnell.Ui;

/// <summary>The bar above the lobby's pages: the player, the gold or the battle tickets, the mail and the settings.</summary>
public sealed class LobbyTop : BaseUI
{
    public Button btnGold = null!;
    public Label textGold = null!;
    public Label textName = null!;
    public Node objDressDot = null!;
    public Node objMailDot = null!;
    public Node? objTest;
    public Node objGoldIcon = null!;
    public Label textTicket = null!;
    public Node mObjGold = null!;
    public Node mObjTicket = null!;

    /// <summary>
    /// Both OnFirstFrame and OnDestroyed walk this list, so an id added here is subscribed and
    /// released together.
    /// </summary>
    static int[] DotEvents => [DotEventID.REFRESH_DRESS, DotEventID.REFRESH_MAIL];

    public void RefreshTest() => objTest?.SetActive(false);

    /// <summary>
    /// Takes no parameter because it also serves as the language handler: OwnGold.Text is formatted
    /// through Language, so the figure is written anew when the language event fires.
    /// </summary>
    public void OnRefreshGoldCount() => textGold.Text = OwnGold.Text;

    public void OnRefreshTicketCount() => textTicket.Text = $"{Wallet.Get(Constant.ITEM_ID_BATTLE_TICKET)}";

    public void OnRefreshItem(object? param)
    {
        OnRefreshGoldCount();
        OnRefreshTicketCount();
    }

    /// <summary>
    /// The parameter is ignored and both dots are counted afresh, whichever of the two events
    /// arrived.
    /// </summary>
    public void OnRefreshDot(object? param)
    {
        objDressDot.SetActive(DotManager.instance.GetDotCount(DotType.DressManager, DressManager.DRESS_MAIN) > 0);
        objMailDot.SetActive(DotManager.instance.GetDotCount(DotType.MailManager, MailManager.MAIL_MAIN) > 0);
    }

    /// <summary>
    /// Only a boxed LobbyPageType.Battle brings up the tickets. Null, another page or a plain int 2
    /// fails the pattern and shows the gold.
    /// </summary>
    public void OnRefreshView(object? page)
    {
        mObjTicket.SetActive(page is LobbyPageType.Battle);
        mObjGold.SetActive(page is not LobbyPageType.Battle);
    }

    public void OnRefreshUserInfo(object? param) => textName.Text = Player.GetNickName();

    public void OnClickShop() => JumpManager.instance.JumpSystemByID(JumpSystem.SHOP_PAGE);

    public void OnClickTicket() => JumpManager.instance.OpenNewWnd("BattleMatchVideo");

    public void OnClickShopDialog() => JumpManager.instance.ShowShop(DialogAniType.Normal);

    public void OnClickSetting() => JumpManager.instance.OpenNewWnd("Setting");

    public void OnClickMail() => JumpManager.instance.OpenNewWnd("PlayerMail");

    public void OnClickPlayerInfo() => JumpManager.instance.JumpSystemByID(JumpSystem.PLAYER_INFO);

    protected override void OnWake() => ChannelCheck.LogAppChanel();

    protected override void OnActivated() => RefreshTest();

    protected override void OnFirstFrame()
    {
        // Fills the bar by hand, since the events below only report later changes. OnRefreshView
        // is not called here, so the purses stay as Build left them until the first PAGE_CHANGE.
        OnRefreshUserInfo(null);
        OnRefreshItem(null);
        OnRefreshDot(null);
        ItemTips.BindClick(objGoldIcon, Constant.ITEM_ID_GOLD);
        AddUIEvent(UIEventID.PAGE_CHANGE, OnRefreshView);
        AddUIEvent(UIEventID.REFRESH_ITEM, OnRefreshItem);
        AddUIEvent(UIEventID.REFRESH_USERINFO, OnRefreshUserInfo);
        AddUIEvent(UIEventID.SYNC_USER_INFO, OnRefreshUserInfo);
        Array.ForEach(DotEvents, eventId => DotEventManager.instance.AddEvent(eventId, OnRefreshDot));
        Language.GetInstance().AddEvent(OnRefreshGoldCount);
    }

    /// <summary>
    /// The dot and language managers are shared instances; a handler left with them would still be
    /// called for a bar that is gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Array.ForEach(DotEvents, eventId => DotEventManager.instance.RemoveEvent(eventId, OnRefreshDot));
        Language.GetInstance().RemoveEvent(OnRefreshGoldCount);
    }

    /// <summary>
    /// One purse fills both btnGold and mObjGold. The ticket purse starts inactive, which matches
    /// every page but Battle.
    /// </summary>
    [Template("LobbyTop")]
    static Node Build() => Kit.View<LobbyTop>(top => new Node("LobbyTop").Across(Anchor.Top, LobbyConst.TopBarHeight).Holding(
        Profile(top).At(Anchor.Left, 76, 0),
        top.mObjGold = top.btnGold = Purse(top.objGoldIcon = Kit.Picture("gold"), top.textGold = Kit.Number(), top.OnClickShop)
            .Named("Gold"),
        top.mObjTicket = Purse(Kit.Picture("ticket"), top.textTicket = Kit.Number(), top.OnClickTicket).Named("Tickets").Inactive(),
        Kit.Row(14,
            Kit.Button(Tone.Quiet, Symbol.Mail, top.OnClickMail, 84).Holding(top.objMailDot = Kit.Dot()),
            Kit.Button(Tone.Quiet, Symbol.Settings, top.OnClickSetting, 84)).Pinned(Anchor.Right, -24, -2)));

    static Button Profile(LobbyTop top) => Kit.Tappable(
        Kit.Stack(108, 108,
            PlayerHead.Create(115),
            top.textName = Kit.Title().Font(22).Sized(136, 32).Verbatim().At(0, -56),
            top.objDressDot = Kit.Dot()),
        top.OnClickPlayerInfo);

    /// <summary>
    /// Both purses stand at the same spot, so just one may be active at a time. The action goes to
    /// the counter and to the tappable around it.
    /// </summary>
    static Button Purse(Node icon, Node count, Action onAdd) =>
        Kit.Tappable(Kit.Counter(icon, count, onAdd, 232), onAdd).At(Anchor.Left, 296, 0);
}
