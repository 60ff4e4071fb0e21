namespace Varnell.Services;

/// <summary>The platform's leaderboards on an Apple device, which want a sign-in of their own. Only a build for one reaches them.</summary>
public static class AppleLeaderboards
{
    const string Service = nameof(AppleLeaderboards);

    static bool IsAuthenticated => NativeBridge.Call(Service, "isAuthenticated") is true;

    public static void Authenticate(Action? onSuccess = null) => NativeBridge.Call(Service, "authenticate", onSuccess);

    public static void Show()
    {
        if (IsAuthenticated)
        {
            ShowScreen();
        }
        else
        {
            Authenticate(ShowScreen);
        }
    }

    /// <summary>Does nothing for a game without a board, or before the sign-in.</summary>
    public static void Report(int gameID, int score)
    {
        if (gameID is 1 or 2 or 3 or 4 or 6 && IsAuthenticated)
        {
            NativeBridge.Call(Service, "reportScore", score, $"vyr.rank.{gameID:D3}");
        }
    }

    static void ShowScreen() => NativeBridge.Call(Service, "show");
}
