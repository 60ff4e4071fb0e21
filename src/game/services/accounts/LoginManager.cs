namespace Varnell.Services;

/// <summary>Logs a known player in to the game server.</summary>
public sealed class LoginManager : SingleTon<LoginManager>
{
    public bool OnlineMode { get; set; }

    public override void Init()
    {
        // PENDING: listen for the login and bind replies
    }

    public void Login()
    {
        // PENDING: send the login, then start DataManager and raise LOGIN_FINISH
    }
}
