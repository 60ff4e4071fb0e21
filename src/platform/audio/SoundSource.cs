namespace Dovoru.Platform;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the frames, so a game runs the same with or without a speaker.
/// </summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    Voice? voice;
    double endsAt;

    public SoundClip? Clip { get; set; }

    /// <summary>Takes effect at the next play, as does <see cref="Pitch"/>.</summary>
    public bool Loops { get; set; }

    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice != null && Clock.UnscaledTime < endsAt;

    /// <summary>Plays from the start, cutting off a running play.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
        {
            voice = new Voice(Clip, Loops, Pitch) { Volume = Volume };
            endsAt = Loops ? double.PositiveInfinity : Clock.UnscaledTime + Clip.Length / Pitch;
            GameHost.Current.Sound.Start(voice);
        }
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDeactivated() => Stop();
}
