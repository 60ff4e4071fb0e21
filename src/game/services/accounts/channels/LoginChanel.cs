namespace Varnell.Services;

/// <summary>The ways to sign in. The numbers are stored and sent to the server; native messages use the names.</summary>
public enum LoginChanel
{
    /// <summary>A guest, who never talks to the server.</summary>
    local,
    facebook,
    ios,
    google,
    wechat,
}
