using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>The application and the machine that it runs on.</summary>
public static class App
{
    public const string ProductName = "Dovoru";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The family of the operating system, such as "Linux".</summary>
    public static string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : System.OperatingSystem.IsLinux() ? "Linux"
        : "Desktop";

    /// <summary>The player's locale, such as "de-DE".</summary>
    public static string SystemLanguage => Device.Locale;

    public static bool IsNetworkReachable => Device.IsNetworkReachable;
    public static bool IsDebug => Setup.IsDebug;
    public static bool IsInBackground => GameHost.Current.IsInBackground;
    public static string DataFolder => Setup.DataFolder;
    public static string ContentFolder => Setup.ContentFolder;
    public static Settings Settings => Setup.Settings;
    public static IDevice Device => Setup.Device;

    /// <summary>A random name for this data folder, made at the first call. It says nothing about the machine.</summary>
    public static string DeviceId => GameHost.Current.DeviceId;

    static HostSetup Setup => GameHost.Current.Setup;

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => GameHost.Current.RequestQuit();

    /// <summary>Opens a web page or a new mail outside the game. Any other kind of address is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            return false;
        }

        Device.Open(uri);
        return true;
    }
}
