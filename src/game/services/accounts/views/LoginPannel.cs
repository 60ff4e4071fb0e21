/*
 * Shows either the bind buttons or the player's name with a log-out button, as LoginManager's bind
 * state decides. RefreshUI redraws all of it, on waking and whenever one of three account events
 * is raised. Binding and logging out both pass through BindAccount, whose SwitchAccount call
 * answers to the start, success and fail handlers, and these show and hide the screen lock.
 */
namespace Varnell.Services;

/// <summary>The account panel of the player's profile: it offers to bind a guest, and to log a bound player out.</summary>
public sealed class LoginPannel : BaseUI
{
    const string BindFailed = "TXT_NO_60023";

    public Node bindArea = null!;
    public Node loggedInArea = null!;
    public Label playerName = null!;
    public LockTip lockTip = null!;
    public Node appleGroup = null!;
    public Node facebookGroup = null!;
    public Node wechatGroup = null!;
    /// <summary>
    /// The bind state as of the last RefreshStatu, not a live value.
    /// </summary>
    public bool bBindStatu;

    public static LoginPannel Create() => Kit.View<LoginPannel>(panel => Kit.Well(
        panel.bindArea = Kit.Column(12,
            Kit.Caption(AccountViews.Benefit, 500).Sized(500, 64),
            panel.appleGroup = ChannelButton(AccountViews.WithApple, () => panel.OnClickBind(LoginChanel.ios)).Named("Apple"),
            panel.facebookGroup = ChannelButton(AccountViews.Connect, () => panel.OnClickBind(LoginChanel.facebook)).Named("Connect"),
            panel.wechatGroup = ChannelButton(AccountViews.WithWechat, () => panel.OnClickBind(LoginChanel.wechat)).Named("Wechat")),
        panel.loggedInArea = Kit.Row(10,
            Kit.Picture(AccountViews.Picture, 76),
            Kit.Column(0, Kit.Caption("TXT_NO_910009", 230), panel.playerName = Kit.Heading(width: 230).Verbatim()),
            Kit.Button(Tone.Alert, AccountViews.SignOut, panel.OnClickLogOut, 190, Kit.SmallButtonHeight)),
        panel.lockTip = AccountViews.ScreenLock()).Named(nameof(LoginPannel)));

    /// <summary>
    /// The parameter is there so that the method fits as an event handler; its value is ignored.
    /// </summary>
    public void RefreshUI(object? param = null)
    {
        RefreshStatu();
        RefreshInfo();
        RefreshLogin();
        // Comes last, because the steps before it change the texts and the visible nodes that the
        // layout depends on.
        Utils.RefreshLayout(Node);
    }

    public void RefreshStatu()
    {
        bBindStatu = LoginManager.instance.GetBindStatu();
        loggedInArea.SetActive(bBindStatu);
        bindArea.SetActive(!bBindStatu);
    }

    public void RefreshInfo() => playerName.Text = Player.GetNickName();

    public void RefreshLogin() => ChannelCheck.DoChannelAction(
        google: () => Offer(apple: false, facebook: true, wechat: false),
        apple: () => Offer(apple: true, facebook: true, wechat: false),
        china: () => Offer(apple: true, facebook: false, wechat: true));

    public void OnClickBind(LoginChanel eChannel)
    {
        // A channel that EqualThirdChannel accepts is bound in the dialog. Of the others only ios
        // is bound on the spot, and the rest do nothing. If the third channel is facebook, for
        // example, the Facebook button opens the dialog and the Apple button calls BindAccount
        // directly.
        if (LoginManager.instance.EqualThirdChannel(eChannel))
        {
            ShowBindDialog();
        }
        else if (eChannel == LoginChanel.ios)
        {
            BindAccount(eChannel);
        }
    }

    public void ShowBindDialog() => PlayerFaceBook.Open(DialogAniType.Normal);

    public void BindAccount(LoginChanel eChannel) =>
        LoginManager.instance.SwitchAccount(eChannel, BindAccountStart, BindAcountSuccess, BindAccountFail);

    /// <summary>
    /// The lock ends by itself after LockTime, 10 seconds, so a lost answer cannot block the screen
    /// for good.
    /// </summary>
    public void BindAccountStart() => lockTip.Show(AccountViews.LockTime);

    public void BindAcountSuccess()
    {
        lockTip.Hide();
        RefreshUI();
    }

    public void BindAccountFail()
    {
        lockTip.Hide();
        ToastManager.Show(BindFailed);
    }

    public void OnClickLogOut()
    {
        // Leaves the channel first and then switches to the guest account. The switch uses the
        // bind handlers, so logging out locks the screen as well, and a failure shows the
        // BindFailed text.
        LoginManager.instance.LogOut();
        BindAccount(LoginChanel.local);
    }

    protected override void OnWake()
    {
        // Fills the panel at once, since the events below report only later changes.
        RefreshUI();
        AddUIEvent(UIEventID.BIND_SUCCESS, RefreshUI);
        AddUIEvent(UIEventID.SYNC_USER_INFO, RefreshUI);
        AddUIEvent(UIEventID.REFRESH_USERINFO, RefreshUI);
    }

    protected override void OnActivated() => Utils.RefreshLayout(Node);

    static Button ChannelButton(string textId, Action onClick) => Kit.Button(Tone.Quiet, Symbol.Cloud, textId, onClick, 400, 88);

    /// <summary>
    /// Sets all three groups on each call, so no button of an earlier offer stays visible.
    /// </summary>
    void Offer(bool apple, bool facebook, bool wechat)
    {
        appleGroup.SetActive(apple);
        facebookGroup.SetActive(facebook);
        wechatGroup.SetActive(wechat);
    }
}
