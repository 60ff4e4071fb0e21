namespace Varnell.Shops;

/// <summary>Plays advertisements.</summary>
public sealed class AdsManager
{
    public enum AdType
    {
        None = 0,
        FreeVideo = 6,
    }

    public static AdsManager GetInstance() => new();

    public void Play(AdType type, Action? finishCallback = null, Action? cancelCallback = null)
    {
        // PENDING: play it
    }
}
