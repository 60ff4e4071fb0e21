namespace Varnell.Services;

/// <summary>The ways to sign in. The numbers are stored and sent to the server.</summary>
public static class LoginChannel
{
    /// <summary>A guest, who never talks to the server.</summary>
    public const int Local = 0;

    public const int Facebook = 1;
    public const int Apple = 2;
    public const int Google = 3;
    public const int WeChat = 4;

    /// <summary>The channel that a native message names.</summary>
    public static int Named(string name) => name switch
    {
        "facebook" => Facebook,
        "ios" => Apple,
        "google" => Google,
        "wechat" => WeChat,
        _ => Local,
    };
}
