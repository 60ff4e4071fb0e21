namespace Dovoru.Platform;

/// <summary>A sound device's queue of interleaved stereo samples, which the device drains on a thread of its own.</summary>
public interface ISoundQueue
{
    /// <summary>In frames: one sample for each channel.</summary>
    int QueuedFrames { get; }

    void Put(ReadOnlySpan<float> stereo);
}

/// <summary>
/// Mixes ahead on a thread of its own into a queue that the device drains without entering this process's code, so that a pause
/// of the process, as when the collector stops it, only shortens the lead and the device plays on. An effect is heard a lead
/// later, so the lead is short, and a longer pause that the game makes itself is announced with <see cref="MixAhead"/>.
/// </summary>
public sealed class SoundFeed : IDisposable
{
    /// <summary>5 ms, which is also how often the thread looks at the queue.</summary>
    public const int ChunkFrames = SoundMixer.SampleRate / 200;

    readonly SoundMixer mixer;
    readonly ISoundQueue queue;
    readonly int leadFrames;
    readonly Lock mixing = new();
    readonly ManualResetEventSlim playing = new(false, spinCount: 0);
    readonly ManualResetEventSlim closing = new(false, spinCount: 0);
    readonly Thread thread;

    /// <summary>Starts paused.</summary>
    public SoundFeed(SoundMixer mixer, ISoundQueue queue, TimeSpan lead)
    {
        (this.mixer, this.queue, leadFrames) = (mixer, queue, Frames(lead));
        thread = new Thread(Run) { IsBackground = true, Name = "Sound" };
        thread.Start();
    }

    /// <summary>While paused the voices stand still, as the device plays nothing.</summary>
    public bool IsPlaying
    {
        get => playing.IsSet;
        set
        {
            if (value)
            {
                playing.Set();
            }
            else
            {
                playing.Reset();
            }
        }
    }

    /// <summary>Mixes as far ahead as a pause of the calling thread's making may last, at once.</summary>
    public void MixAhead(TimeSpan pause)
    {
        if (IsPlaying)
        {
            FillTo(leadFrames + Frames(pause));
        }
    }

    /// <summary>Waits for the thread to end, after which nothing more is put into the queue.</summary>
    public void Dispose()
    {
        closing.Set();
        playing.Set();
        thread.Join();
        playing.Dispose();
        closing.Dispose();
    }

    static int Frames(TimeSpan time) => (int)(time.TotalSeconds * SoundMixer.SampleRate);

    void Run()
    {
        while (!closing.IsSet)
        {
            playing.Wait();
            closing.Wait(FillTo(leadFrames));
        }
    }

    /// <summary>Gives how long the queue lasts before it holds less than the lead, or the chunk's length if that is longer.</summary>
    TimeSpan FillTo(int frames)
    {
        Span<float> chunk = stackalloc float[ChunkFrames * 2];
        lock (mixing)
        {
            int queued = queue.QueuedFrames;
            for (; queued < frames && !closing.IsSet; queued += ChunkFrames)
            {
                mixer.Mix(chunk);
                queue.Put(chunk);
            }

            return TimeSpan.FromSeconds((double)Math.Max(queued - leadFrames, ChunkFrames) / SoundMixer.SampleRate);
        }
    }
}
