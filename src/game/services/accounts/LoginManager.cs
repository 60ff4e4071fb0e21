namespace Varnell.Services;

/// <summary>
/// The account service: it logs a known player in at the start, binds a guest's progress to an account, and keeps the online flag
/// on which every later exchange depends. A failure only leaves the game offline; it stays fully playable.
/// </summary>
public sealed partial class LoginManager : SingleManager<LoginManager>
{
    public const int UPLOAD_EXCEPTION_CODE = HttpCode.EXCEPTION;

    public readonly LoginData loginData = new();

    readonly LoginParam loginParam = new();

    /// <summary>The packs that each command's request carried. A bind may be built while a login is still under way.</summary>
    readonly Dictionary<int, List<string>> sentPacks = [];

    string loginRequest = "";
    bool hasUploadedForLogin;

    /// <summary>True only after a login or a bind that succeeded.</summary>
    public bool OnlineMode { get; private set; }

    (int Command, Action<int, string> Handler)[] ReplyHandlers =>
    [
        (HttpCMD.GET_LOGIN_DATA, OnLogin),
        (HttpCMD.BIND_USER_ACCOUNT, OnBind),
        (HttpCMD.UPLOAD_USER_DATA, OnUpload),
        (HttpCMD.BIND_UPLOAD_USER_DATA, OnBindUpload),
        (HttpCMD.USER_SYNC_HANDLE, OnSyncData),
    ];

    public override void Init()
    {
        base.Init();
        Array.ForEach(ReplyHandlers, reply => HttpEventManager.instance.AddEvent(reply.Command, reply.Handler));
    }

    /// <summary>Stops listening to the server. The manager itself stays.</summary>
    public new void Remove() => Array.ForEach(ReplyHandlers, reply => HttpEventManager.instance.RemoveEvent(reply.Command, reply.Handler));

    public bool IsValidUser() => GameServicesHelper.GetChannelId() != 0 && GameServicesHelper.GetUserID() is not ("" or "null");

    /// <summary>Whether a channel is signed in, bound or not.</summary>
    public bool GetLoginStatu() => GameServicesHelper.GetLoginChanel() != LoginChanel.local;

    public void SetOnlineStatus(bool online)
    {
        OnlineMode = online;
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ONLINEMODE, online);
    }

    /// <summary>Every attempt ends in <see cref="OnLoginOver"/>, exactly once.</summary>
    public void Login()
    {
        hasUploadedForLogin = false;
        if (IsValidUser())
        {
            PostAccount(HttpCMD.GET_LOGIN_DATA);
        }
        else
        {
            EndLogin(online: false);
        }
    }

    public void OnLogin(int code, string text)
    {
        if (Accept(HttpCMD.GET_LOGIN_DATA, code, text) is not { } result)
        {
            EndLogin(online: false);
        }
        else if (result.bind != UPLOAD_EXCEPTION_CODE)
        {
            EndLogin(online: true);
        }
        else if (hasUploadedForLogin)
        {
            EndLogin(online: false);
        }
        else
        {
            hasUploadedForLogin = true;
            PostWholeSave(HttpCMD.UPLOAD_USER_DATA);
        }
    }

    public void OnUpload(int code, string text)
    {
        if (code == HttpCode.SUCCESS)
        {
            HttpManager.instance.HttpPost(HttpCMD.GET_LOGIN_DATA, loginRequest);
        }
        else
        {
            EndLogin(online: false);
        }
    }

    public void OnLoginOver()
    {
        DataManager.instance.Init();
        UIEventManager.instance.NotifyEvent(UIEventID.LOGIN_FINISH);
    }

    /// <summary>The player id stays, so changes are still recorded for the next login.</summary>
    public void LogOut()
    {
        GameServicesHelper.LogOut();
        SetBindStatu(0);
        SetOnlineStatus(false);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_USERINFO);
    }

    /// <summary>The heartbeat: the server answers with its copy of the save if its wallet differs.</summary>
    public void SyncData()
    {
        var heartbeat = DataManager.instance.heartBeatData;
        heartbeat.Reset();
        HttpManager.instance.HttpPost(HttpCMD.USER_SYNC_HANDLE, Json.Write(heartbeat));
    }

    public void OnSyncData(int code, string text)
    {
        if (code == HttpCode.SUCCESS && OutsideJson.Read<HeartBeatRecive>(text) is { } answer)
        {
            DataManager.instance.Confirm(DataManager.instance.heartBeatData.op);
            TryInstall(answer.reply);
        }

        UIEventManager.instance.NotifyEvent(UIEventID.SYNC_USER_INFO, code == HttpCode.SUCCESS);
    }

    /// <summary>The save holds every change so far, so none may be sent after it: an amount would be added twice.</summary>
    static void PostWholeSave(int command)
    {
        Player.Save();
        DataManager.instance.ClearAllCached();
        HttpManager.instance.HttpPost(command, Game.GetAllLocalData());
    }

    /// <summary>Replaces the save, and drops the changes that were made to the old one.</summary>
    static bool TryInstall(AllLocalData? save)
    {
        if (save is null || !Game.CanRead(save))
        {
            return false;
        }

        DataManager.instance.ClearAllCached();
        return Game.RefreshAllLocalData(save);
    }

    void PostAccount(int command)
    {
        loginParam.id = GameServicesHelper.GetUserID();
        loginParam.channel = GameServicesHelper.GetChannelId();
        loginParam.platform = GameServicesHelper.GetPlatId();
        loginParam.op = DataManager.instance.SealForRequest();
        sentPacks[command] = loginParam.op;
        var request = Json.Write(loginParam);
        if (command == HttpCMD.GET_LOGIN_DATA)
        {
            loginRequest = request;
        }

        HttpManager.instance.HttpPost(command, request);
    }

    /// <summary>Takes over what login and bind replies share. Null for a failure, which an unreadable reply is too.</summary>
    LoginResult? Accept(int command, int code, string text)
    {
        if (code != HttpCode.SUCCESS || OutsideJson.Read<LoginResult>(text) is not { } result)
        {
            return null;
        }

        DataManager.instance.SetOperateTime(result.ops);
        DataManager.instance.Confirm(sentPacks.GetValueOrDefault(command) ?? []);
        loginData.rank_last = result.rank_last;
        loginData.mail_gid = result.mail_gid;
        return result;
    }

    void EndLogin(bool online)
    {
        SetOnlineStatus(online);
        OnLoginOver();
    }
}
