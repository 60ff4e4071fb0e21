namespace Varnell.Services;

/// <summary>Imitates a video advertisement.</summary>
public sealed class ADSimulator : QZDialog
{
    // PENDING: the dialog and its template "ADSimulate"
    public AdType mType;

    public enum AdType
    {
        RewardVideo,
        IntetialVideo,
    }
}
