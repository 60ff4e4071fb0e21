namespace Varnell.Core;

/// <summary>Picks the action that belongs to this build, which is the Google store's build for Android.</summary>
public static class ChannelCheck
{
    public static void DoChannelAction(Action? google, Action? apple = null, Action? china = null, Action? normal = null) =>
        google?.Invoke();

    public static void DoPlatformAction(Action? android, Action? iphone = null, Action? engine = null) => android?.Invoke();

    public static void DoCNChannelAction(Action? cn, Action? normal) =>
        CommonTool.ExcuteIfElse(GameServicesHelper.IsCNChanel(), cn, normal);

    /// <summary>No channel has anything to log at present.</summary>
    public static void LogAppChanel() => DoChannelAction(google: null);
}
