/*
 * Binds the device's progress to a channel account in steps that are linked by server replies.
 * SwitchAccount signs in, waits for the profile and calls Switch, which posts the account; OnBind
 * then keeps the local save, installs the server's, or uploads the local one and leaves the ending
 * to OnBindUpload. EndBind closes an attempt by setting the online flag, which OnBindOver reads to
 * choose the callback.
 */
namespace Varnell.Services;

// Binding the progress on this device to an account.
public sealed partial class LoginManager
{
    const int NewPlayer = 0;
    const int KnownPlayer = 1;
    const string FirstBindGoldConstant = "11";

    /// <summary>The seconds that the channel gets to deliver the profile, so that a first upload has the player's name.</summary>
    const float ProfileDelay = 0.3f;

    /// <summary>
    /// Both are held from SwitchAccount until OnBindOver clears them; a second SwitchAccount before
    /// that replaces them.
    /// </summary>
    Action? bindSuccessCallBack;
    Action? bindFailedCallBack;

    /// <summary>The player id of the last bind reply.</summary>
    public long uid { get; private set; } = -1;

    public LoginChanel bindChannel { get; private set; }

    public LoginChanel mThirdChannel { get; private set; }

    /// <summary>
    /// A channel that is signed in but not bound counts as local here.
    /// </summary>
    public LoginChanel GetBindChannel() => Player.GetBindStatu() ? GameServicesHelper.GetLoginChanel() : LoginChanel.local;

    public bool GetBindStatu() => GetBindChannel() != LoginChanel.local;

    public void SetBindStatu(int statu)
    {
        Player.SetBindStatu(statu != 0);
        // Has to follow the line above, because GetBindChannel reads the flag just stored.
        bindChannel = GetBindChannel();
    }

    public bool EqualThirdChannel(LoginChanel chanel) => chanel is LoginChanel.wechat or LoginChanel.facebook;

    /// <summary>The channel that this build offers for binding.</summary>
    public LoginChanel GetThirdChannel()
    {
        ChannelCheck.DoChannelAction(
            google: () => mThirdChannel = LoginChanel.facebook,
            apple: () => mThirdChannel = LoginChanel.facebook,
            china: () => mThirdChannel = LoginChanel.wechat,
            normal: () => mThirdChannel = LoginChanel.facebook);
        return mThirdChannel;
    }

    public bool GetBindThirdChannelStatu() => GetBindChannel() == GetThirdChannel();

    /// <summary>Signs in to a channel and binds its account. If the sign-in is cancelled, no callback runs.</summary>
    /// <param name="onHttpCallBack">Runs when the sign-in is done and the exchange with the server is about to start.</param>
    public void SwitchAccount(LoginChanel chanel, Action? onHttpCallBack, Action? successCallBack, Action? failedCallBack)
    {
        bindSuccessCallBack = successCallBack;
        bindFailedCallBack = failedCallBack;
        GameServicesHelper.Login(chanel, () =>
        {
            onHttpCallBack?.Invoke();
            GameServicesHelper.GetUserInfo();
            StartRoutine(SwitchAfterProfile());
        });
    }

    public void Switch()
    {
        if (IsValidUser())
        {
            PostAccount(HttpCMD.BIND_USER_ACCOUNT);
        }
        else
        {
            // Without a channel or a user id nothing is posted, and the failure callback runs at
            // once.
            EndBind(online: false);
        }
    }

    public void OnBind(int code, string text)
    {
        if (Accept(HttpCMD.BIND_USER_ACCOUNT, code, text) is not { } result)
        {
            EndBind(online: false);
            return;
        }

        uid = result.uid;
        if (result.bind == KnownPlayer)
        {
            // If the account already belongs to this player, the local save stays and TryBecome is
            // not called. Otherwise the bind succeeds only if the server's save can be installed.
            EndBind(online: uid == Player.mUid || TryBecome(result));
        }
        else if (result.bind == NewPlayer)
        {
            // The id is set before PostWholeSave saves and posts the player's data. The bind stays
            // open until OnBindUpload gets the reply.
            Player.SetUid(uid);
            PostWholeSave(HttpCMD.BIND_UPLOAD_USER_DATA);
        }
    }

    public void OnBindUpload(int code, string text)
    {
        // Comes before the award: on success it marks the player as bound, and without that
        // GetFirstBindAward would see the local channel and give nothing.
        EndBind(online: code == HttpCode.SUCCESS);
        if (code == HttpCode.SUCCESS)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_OTHER);
            UIEventManager.instance.NotifyEvent(UIEventID.FIRST_BIND_ACCOUNT);
            GetFirstBindAward();
        }
    }

    public void OnBindOver()
    {
        // The callbacks are taken and cleared before either runs, so one that starts another bind
        // does not have its new callbacks wiped.
        var (succeeded, failed) = (bindSuccessCallBack, bindFailedCallBack);
        bindSuccessCallBack = bindFailedCallBack = null;
        if (!OnlineMode)
        {
            failed?.Invoke();
            return;
        }

        Player.SetUid(uid);
        SetBindStatu(1);
        succeeded?.Invoke();
        UIEventManager.instance.NotifyEvent(UIEventID.BIND_SUCCESS);
    }

    /// <summary>
    /// Only WeChat and Facebook bring a reward; for an Apple account this does nothing.
    /// </summary>
    public void GetFirstBindAward()
    {
        var channel = GetBindChannel();
        if (EqualThirdChannel(channel))
        {
            ItemManager.instance.ShowReward(FirstBindRewards(), channel.ToString(), 0);
        }
    }

    public static List<ItemProp> FirstBindRewards() =>
    [
        new(Constant.ITEM_ID_GOLD, Constant.GetConstantByID(FirstBindGoldConstant)),
        new(Constant.ITEM_FACEBOOK_ICON, 1),
        new(Constant.ITEM_FACEBOOK_FRAME, 1),
    ];

    static bool TryBecome(LoginResult other)
    {
        // The id and rank change only after the save is in place, so a refused save leaves both as
        // they were.
        if (!TryInstall(other.reply))
        {
            Log.Warning("The account's save cannot be read, so it is not bound.");
            return false;
        }

        Player.SetUid(other.uid);
        Player.SetBattleRank(other.rank_idx);
        return true;
    }

    IEnumerator<Wait> SwitchAfterProfile()
    {
        yield return Wait.Seconds(ProfileDelay);
        Switch();
    }

    void EndBind(bool online)
    {
        SetOnlineStatus(online);
        OnBindOver();
    }
}
