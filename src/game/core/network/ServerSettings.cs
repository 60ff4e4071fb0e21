namespace Varnell.Core;

/// <summary>The addresses that the game talks to. Each is a setting, and by default leads to the server on this machine.</summary>
public static class ServerSettings
{
    const string LocalServer = "http://localhost:9527";
    const int TimeSourceCount = 4;

    /// <summary>Like all hosts here, without a slash at the end.</summary>
    public static string GameHost => Host("SERVER_URL", LocalServer);

    public static string ChinaHost => Host("SERVER_URL_CHINA", GameHost);

    public static string DevelopmentHost => Host("SERVER_URL_DEVELOPMENT", LocalServer);

    /// <summary>Where the data file and the mail notice lie.</summary>
    public static string ResourceHost => Host("RESOURCE_URL", GameHost);

    public static string WechatHost => Host("WECHAT_API_URL", "https://sign-in.localhost");

    public static string IdentityHost => Host("IDENTITY_URL", LocalServer);

    /// <summary>Sites whose date header tells the time, in the order in which they are asked.</summary>
    public static IReadOnlyList<string> TimeSources =>
        [.. Enumerable.Range(1, TimeSourceCount).Select(number => App.Settings.Get($"TIME_URL_{number}", GameHost + "/"))];

    static string Host(string setting, string fallback) => App.Settings.Get(setting, fallback).TrimEnd('/');
}
