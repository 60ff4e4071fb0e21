namespace Dovoru.Platform;

/// <summary>Sums the playing sounds for a speaker to pull. Without a speaker it only announces what starts.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 48000;

    readonly List<Voice> voices = [];

    /// <summary>Raised on the main thread with the name of each clip that starts.</summary>
    public event Action<string>? Started;

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public bool HasSpeaker { get; set; }

    /// <summary>Fills interleaved stereo samples. Any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        // Many sounds at once are squeezed softly instead of clipping.
        foreach (ref float sample in stereo)
        {
            sample = MathF.Tanh(sample);
        }
    }

    internal void Start(Voice voice)
    {
        Started?.Invoke(voice.Clip.Name);
        if (HasSpeaker)
        {
            lock (voices)
            {
                voices.Add(voice);
            }
        }
    }
}
