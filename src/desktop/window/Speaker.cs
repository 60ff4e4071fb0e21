using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>
/// Plays the mixer's sound on the default audio device. A thread of its own keeps the sound mixed well ahead in the device's
/// queue, which the device drains on its own thread without entering the game's code, so a stop of the game, the collector's, the
/// tidying's or a busy machine's, goes unheard unless it outlasts the lead. A change is heard about one device buffer after it is
/// asked for all the same: it is scheduled at that frame, the lead is mixed again from there, and the queue is swapped for the
/// frames that it held before that frame followed by the new ones. Without a device the game is silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int FrameBytes = Channels * sizeof(float);

    /// <summary>How far ahead of the device the sound is mixed: longer than the longest stop of the game, so that none is heard.</summary>
    const int AheadFrames = SoundMixer.SampleRate / 5;

    /// <summary>What is added to a device buffer to place a change beyond what the device may take while it is mixed.</summary>
    const int SpareFrames = 64;

    /// <summary>Where a change is placed ahead of the device when the device does not tell its buffer.</summary>
    const int UnknownMarginFrames = 1024;

    /// <summary>How often the lead is topped up while the device plays and nothing changes.</summary>
    static readonly TimeSpan TopUpEvery = TimeSpan.FromMilliseconds(50);

    readonly SoundMixer mixer;
    readonly SDL_AudioStream* stream;
    readonly AutoResetEvent wake = new(false);
    readonly Thread? feeder;

    /// <summary>The last <see cref="AheadFrames"/> frames handed over, frame f at f modulo their count: what the queue holds.</summary>
    readonly float[] handed = new float[AheadFrames * Channels];

    /// <summary>How far ahead of the device a change is placed: one device buffer, on the mixer's count, and a little more.</summary>
    readonly int marginFrames = UnknownMarginFrames;

    volatile bool isClosing, isPlaying;

    /// <summary>The frames handed to the device since the start, on the mixer's count.</summary>
    long handedOver;

    public Speaker(SoundMixer source)
    {
        mixer = source;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        source.HasSpeaker = stream is not null;
        if (!source.HasSpeaker)
        {
            Log.Info($"No sound: {SDL_GetError()}");
            return;
        }

        SDL_AudioSpec device;
        int deviceFrames;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &deviceFrames))
        {
            // At another rate the stream is resampled, and a swap of its queue may then be heard as a faint tick.
            Log.Info($"Sound device: {device.freq} Hz, {device.channels} channels, buffers of {deviceFrames} frames.");
            if (device.freq > 0 && deviceFrames > 0)
            {
                marginFrames = (int)((long)deviceFrames * SoundMixer.SampleRate / device.freq) + SpareFrames;
            }
        }

        source.Changed += Wake;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    /// <summary>A speaker starts paused, and a paused one plays on from where it stopped.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (stream is not null)
        {
            this.isPlaying = isPlaying;
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            wake.Set();
        }
    }

    public void Dispose()
    {
        if (feeder is not null)
        {
            mixer.Changed -= Wake;
            isClosing = true;
            wake.Set();
            feeder.Join();
        }

        SDL_DestroyAudioStream(stream);
        wake.Dispose();
    }

    int Queued => SDL_GetAudioStreamQueued(stream) / FrameBytes;

    void Wake() => wake.Set();

    void Feed()
    {
        // The priority that the device's own thread has: on a busy machine one of an ordinary priority can be kept waiting for
        // longer than the lead.
        _ = SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        while (!isClosing)
        {
            if (mixer.TakeChange())
            {
                Change();
            }
            else
            {
                TopUp();
            }

            mixer.Forget(handedOver - Queued);

            // A paused device takes nothing, so only a change needs the thread.
            wake.WaitOne(isPlaying ? TopUpEvery : Timeout.InfiniteTimeSpan);
        }
    }

    void TopUp()
    {
        long end = handedOver - Queued + AheadFrames;
        if (end > handedOver)
        {
            MixHanded(handedOver, end);
            PutHanded(handedOver, end);
            handedOver = end;
        }
    }

    /// <summary>
    /// Schedules what changed a device buffer ahead of the device, mixes the lead again from there while the device plays on,
    /// and swaps the queue for the frames that it held before the change followed by the new ones. The device may take a buffer
    /// meanwhile and the change is still heard where it was scheduled; if it took more, the change is heard from where the device
    /// is. The queue is held only to swap, never while mixing, as a thread stopped while it holds the queue would stop the device
    /// too; and it is never left shorter than it was.
    /// </summary>
    void Change()
    {
        long device = handedOver - Queued;
        long at = Math.Min(device + marginFrames, handedOver), end = device + AheadFrames;
        mixer.Schedule(at);

        // Mixed into the ring in place: the frames from the change on take the places of frames that the device has taken, and
        // leave those that the queue holds before the change as they were.
        MixHanded(at, end);
        SDL_LockAudioStream(stream);
        long now = handedOver - Queued;
        SDL_ClearAudioStream(stream);
        PutHanded(now, end);
        SDL_UnlockAudioStream(stream);
        handedOver = end;
    }

    void MixHanded(long from, long to)
    {
        for (long frame = from; frame < to;)
        {
            var part = Handed(frame, to);
            mixer.Mix(frame, part);
            frame += part.Length / Channels;
        }
    }

    void PutHanded(long from, long to)
    {
        for (long frame = from; frame < to;)
        {
            var part = Handed(frame, to);
            fixed (float* first = part)
            {
                SDL_PutAudioStreamData(stream, (nint)first, part.Length * sizeof(float));
            }

            frame += part.Length / Channels;
        }
    }

    /// <summary>The frames kept from one on, up to another or the end of the ring.</summary>
    Span<float> Handed(long from, long to)
    {
        int at = (int)(from % AheadFrames);
        return handed.AsSpan(at * Channels, (int)Math.Min(to - from, AheadFrames - at) * Channels);
    }
}
