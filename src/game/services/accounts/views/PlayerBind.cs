namespace Varnell.Services;

/// <summary>Leads a player to bind an account, and hides itself once that is done.</summary>
public sealed class PlayerBind : Component
{
    const string BindFailed = "TXT_NO_50051";

    /// <summary>Only the form that binds on the spot has one.</summary>
    public LockTip? objLockTip;

    public Action? SucessCallBack;

    /// <summary>A button that opens the bind dialog.</summary>
    public static PlayerBind Create() => Kit.View<PlayerBind>(view =>
        Kit.Column(Kit.Button(Tone.Quiet, Symbol.Cloud, AccountViews.Connect, view.OnClickBindFaceBook, 400, 96))
            .Named(nameof(PlayerBind)));

    /// <summary>Nothing to see, for a dialog that calls the handlers from a button of its own.</summary>
    public static PlayerBind Hidden() => new PlayerBind().OnNode().Floating();

    /// <summary>A button that signs in and binds.</summary>
    public static PlayerBind CreateDirect() => Kit.View<PlayerBind>(view => Kit.Column(
        Kit.Button(Tone.Go, Symbol.Cloud, AccountViews.Connect, view.OnClickBindThirdChannel, 440).Named("Connect"),
        view.objLockTip = AccountViews.ScreenLock()).Named(nameof(PlayerBind)));

    public void RefreshShow() => Node.SetActive(!LoginManager.instance.GetBindThirdChannelStatu());

    public void OnClickBindFaceBook() => PlayerFaceBook.Open(DialogAniType.Normal);

    public void OnClickBindWechat() => OnClickBindFaceBook();

    public void OnClickBindThirdChannel() => BindAccount(LoginManager.instance.GetThirdChannel());

    public void BindAccount(LoginChanel channel) => LoginManager.instance.SwitchAccount(channel, StartBindHttp, BindSucess, BindFail);

    public void StartBindHttp() => objLockTip?.Show(AccountViews.LockTime);

    public void BindSucess()
    {
        objLockTip?.Hide();
        RefreshShow();
        SucessCallBack?.Invoke();
    }

    public void BindFail()
    {
        objLockTip?.Hide();
        ToastManager.Show(BindFailed);
        RefreshShow();
    }

    protected override void OnFirstFrame() => RefreshShow();
}
