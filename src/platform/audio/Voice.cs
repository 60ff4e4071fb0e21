namespace Dovoru.Platform;

/// <summary>
/// One play of a clip. The main thread sets its volume and stops it; the mixer reads it. Once the mixer has scheduled the frame
/// at which it starts, and the one at which it stops, what it adds to a frame follows from that frame and its volume alone, so the
/// same stretch can be mixed again and sounds the same.
/// </summary>
sealed class Voice(SoundClip clip, bool loops, float pitch)
{
    const long Unscheduled = long.MinValue;

    /// <summary>A sound that is cut off fades over a few milliseconds, or it would click.</summary>
    const float FadePerFrame = 1 / (0.008f * SoundMixer.SampleRate);

    static readonly long FadeFrames = (long)Math.Ceiling(1 / FadePerFrame);

    readonly double stride = (double)clip.SampleRate * pitch / SoundMixer.SampleRate;
    volatile bool isStopped;
    long startsAt = Unscheduled, stopsAt = Unscheduled;

    public SoundClip Clip => clip;

    /// <summary>Told of each change that is to be heard.</summary>
    internal SoundMixer? Mixer { get; set; }

    public float Volume
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mixer?.Touch();
            }
        }
    }

    public void Stop()
    {
        if (!isStopped)
        {
            isStopped = true;
            Mixer?.Touch();
        }
    }

    /// <summary>The first frame from which it is silent for good.</summary>
    internal long EndsAt =>
        startsAt == Unscheduled
            ? long.MaxValue
            : Math.Min(
                loops ? long.MaxValue : startsAt + (long)Math.Ceiling(clip.Samples.Length / stride),
                stopsAt == Unscheduled ? long.MaxValue : stopsAt + FadeFrames);

    /// <summary>Lets a start or a stop that is not yet scheduled take effect at a frame. What is scheduled stays.</summary>
    internal void Schedule(long at)
    {
        if (startsAt == Unscheduled)
        {
            startsAt = at;
        }

        if (isStopped && stopsAt == Unscheduled)
        {
            stopsAt = Math.Max(at, startsAt);
        }
    }

    /// <summary>Adds its samples from frame <paramref name="from"/> on to both channels.</summary>
    internal void MixInto(long from, Span<float> stereo)
    {
        if (startsAt == Unscheduled)
        {
            return;
        }

        var samples = clip.Samples;
        long end = Math.Min(from + (stereo.Length / 2), EndsAt);
        for (long frame = Math.Max(from, startsAt); frame < end; frame++)
        {
            double position = (frame - startsAt) * stride;
            position = loops ? position % samples.Length : position;
            int at = (int)position;
            if (at >= samples.Length)
            {
                return;
            }

            float fade = stopsAt == Unscheduled || frame < stopsAt ? 1 : Math.Max(0, 1 - ((frame - stopsAt + 1) * FadePerFrame));
            float sample =
                Unfused.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(position - at)) / short.MaxValue * Volume * fade;
            int i = 2 * (int)(frame - from);
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }
    }
}
