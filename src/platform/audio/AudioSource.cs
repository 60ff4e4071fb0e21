namespace Dovoru.Platform;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    // PENDING: feed the mixer
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip is not null;

    public void Stop() => IsPlaying = false;
}
