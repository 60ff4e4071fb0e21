namespace Varnell.Services;

/// <summary>The two stages of a login for which the server holds no save.</summary>
public static class LoginStatus
{
    public const int UPLOAD = 0;
    public const int LOGIN = 1;
}
