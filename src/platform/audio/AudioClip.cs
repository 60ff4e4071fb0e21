namespace Dovoru.Platform;

/// <summary>A sound of the content folder.</summary>
public sealed class AudioClip
{
    public static AudioClip? TryLoad(string path) => null; // PENDING: decode the sound
}
