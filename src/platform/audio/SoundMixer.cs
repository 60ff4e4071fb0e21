namespace Dovoru.Platform;

/// <summary>
/// Sums the playing sounds for a speaker, frame by frame, counting frames from the speaker's start. Without a speaker it only
/// announces what starts. What a stretch of frames sounds like depends on the voices alone, so a speaker that mixes ahead can
/// mix a stretch again when something changes.
/// </summary>
public sealed class SoundMixer
{
    public const int SampleRate = 48000;

    readonly List<Voice> voices = [];
    Voice[] mixing = [];
    int hasChanged;

    /// <summary>Raised on the main thread with the name of each clip that starts.</summary>
    public event Action<string>? Started;

    /// <summary>Raised on the thread that starts or stops a sound, or changes its volume.</summary>
    public event Action? Changed;

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public bool HasSpeaker { get; set; }

    /// <summary>True once after each change, or run of changes, since the last call.</summary>
    public bool TakeChange() => Interlocked.Exchange(ref hasChanged, 0) != 0;

    /// <summary>Lets the starts and stops that are not yet scheduled take effect at a frame, for good.</summary>
    public void Schedule(long frame)
    {
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.Schedule(frame);
            }
        }
    }

    /// <summary>Drops the voices that are silent for good before a frame, which will not be mixed again.</summary>
    public void Forget(long before)
    {
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].EndsAt <= before)
                {
                    voices.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Fills interleaved stereo samples from a frame on, on the speaker's thread.</summary>
    public void Mix(long from, Span<float> stereo)
    {
        // Mixed outside the lock, so that a start on the main thread does not wait for it: only the speaker's thread schedules
        // and drops voices.
        int count;
        lock (voices)
        {
            count = voices.Count;
            if (mixing.Length < count)
            {
                mixing = new Voice[voices.Capacity];
            }

            voices.CopyTo(mixing);
            Array.Clear(mixing, count, mixing.Length - count);
        }

        stereo.Clear();
        foreach (var voice in mixing.AsSpan(0, count))
        {
            voice.MixInto(from, stereo);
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

            voice.Mixer = this;
            Touch();
        }
    }

    internal void Touch()
    {
        Volatile.Write(ref hasChanged, 1);
        Changed?.Invoke();
    }
}
