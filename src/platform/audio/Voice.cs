namespace Dovoru.Platform;

/// <summary>One play of a clip. The main thread sets its volume and stops it; the audio thread reads it.</summary>
sealed class Voice(SoundClip clip, bool loops, float pitch)
{
    /// <summary>A sound that is cut off fades over a few milliseconds, or it would click.</summary>
    const float FadePerFrame = 1 / (0.008f * SoundMixer.SampleRate);

    volatile bool isStopped;
    double position;
    float fade = 1;

    public SoundClip Clip => clip;
    public float Volume { get; set; }

    public void Stop() => isStopped = true;

    /// <summary>Adds its next samples to both channels. False once it is over.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var samples = clip.Samples;
        double stride = (double)clip.SampleRate * pitch / SoundMixer.SampleRate;
        for (int i = 0; i + 1 < stereo.Length; i += 2, position += stride)
        {
            position = loops ? position % samples.Length : position;
            fade -= isStopped ? FadePerFrame : 0;
            if (position >= samples.Length || fade <= 0)
            {
                return false;
            }

            int at = (int)position;
            float sample =
                Unfused.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(position - at)) / short.MaxValue * Volume * fade;
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }

        return true;
    }
}
