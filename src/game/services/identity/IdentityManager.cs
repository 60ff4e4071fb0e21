using System.Text;

namespace Varnell.Services;

/// <summary>
/// Checks a legal name against an identity-card number at an outside service. Nothing in this build starts a check.
/// Neither the number nor the app code may ever be logged.
/// </summary>
public sealed class IdentityManager : SingleManager<IdentityManager>
{
    const string path = "/chinadatapay/1882";
    const string MatchCode = "10000";

    IdentityInfo mIdentityInfo = new();

    public static string UrlEncode(string str) => string.Concat(Encoding.UTF8.GetBytes(str).Select(part => $"%{part:x2}"));

    public override void Init()
    {
        base.Init();
        InitData();
    }

    public void InitData() => mIdentityInfo = GetLocalInfo();

    /// <summary>A check is one blocking call, so there is nothing to listen to.</summary>
    public void InitEvent()
    {
    }

    public IdentityInfo GetLocalInfo()
    {
        mIdentityInfo.Clear();
        return OutsideJson.Read<IdentityInfo>(Player.GetIdentityInfo()) ?? new IdentityInfo();
    }

    public void SetLocalInfo() => Player.SetIdentityInfo(Json.WriteFields(mIdentityInfo));

    public void ApplyIdentityAuto(string idcard, string name)
    {
        if (idcard != "" && name != "")
        {
            mIdentityInfo.idName = name;
            mIdentityInfo.idNum = idcard;
            HttpIdentityAuth(idcard, UrlEncode(name));
        }
    }

    /// <summary>Blocks until the service answers. No answer is a failed check.</summary>
    /// <param name="name">Already encoded.</param>
    public void HttpIdentityAuth(string idcard, string name)
    {
        var body = Encoding.UTF8.GetBytes($"idcard={Uri.EscapeDataString(idcard)}&name={name}");
        var reply = Web.Link.Send(new WebCall(ServerSettings.IdentityHost + path, body)
        {
            // A redirect would carry the app code and the number to another host.
            FollowRedirects = false,
            Headers = new Dictionary<string, string>
            {
                ["Authorization"] = $"APPCODE {App.Settings["IDENTITY_APP_CODE"]}",
                ["Content-Type"] = "application/x-www-form-urlencoded; charset=UTF-8",
            },
        });
        OnHttpIdentityAuth(OutsideJson.Read<APIResult>(reply.Text) ?? new APIResult());
    }

    public void OnHttpIdentityAuth(APIResult result)
    {
        if (result.code == MatchCode)
        {
            AuthSuccess(result);
        }
        else
        {
            AuthFail(result);
        }
    }

    public void AuthSuccess(APIResult result)
    {
        mIdentityInfo.auth = true;
        mIdentityInfo.adult = CheckIsAdult();
        SetLocalInfo();
    }

    public void AuthFail(APIResult result) => mIdentityInfo = new IdentityInfo();

    /// <summary>The service does not tell the age.</summary>
    public bool CheckIsAdult() => false;

    public bool GetIdentityAuth() => mIdentityInfo.auth;

    public bool GetIdentityAdult() => mIdentityInfo.adult;

    public string GetIdentityName() => mIdentityInfo.idName;

    public string GetIdentityNum() => mIdentityInfo.idNum;
}
