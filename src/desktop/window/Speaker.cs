using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>
/// Plays the mixer's sound on the default audio device. A thread of its own mixes it well ahead into the device's queue, which
/// the device drains on its own thread without entering the game's code, so a stop of the game, the collector's, the tidying's or
/// a busy machine's, goes unheard unless it outlasts the lead. A change is heard at once all the same, since the sound is then
/// mixed again from the frame that the device is about to play. Without a device the game is silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int FrameBytes = Channels * sizeof(float);

    /// <summary>How far ahead of the device the sound is mixed: longer than the longest stop of the game, so that none is heard.</summary>
    const int AheadFrames = SoundMixer.SampleRate / 5;

    /// <summary>
    /// How much is mixed again and handed over first at a change, before the rest of the lead: enough for a stop of the game
    /// between the two, and short, so that the device seldom takes anything while it is mixed and the queue is held only briefly.
    /// </summary>
    const int HeadFrames = SoundMixer.SampleRate / 20;

    /// <summary>How often the lead is topped up while the device plays and nothing changes.</summary>
    static readonly TimeSpan TopUpEvery = TimeSpan.FromMilliseconds(50);

    readonly SoundMixer mixer;
    readonly SDL_AudioStream* stream;
    readonly float[] sound = new float[AheadFrames * Channels];
    readonly AutoResetEvent wake = new(false);
    readonly Thread? feeder;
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
            // At another rate SDL resamples the stream, and the swap of its queue at a change may then be heard as a faint tick.
            Log.Info($"Sound device: {device.freq} Hz, {device.channels} channels, buffers of {deviceFrames} frames.");
        }

        source.Changed += Wake;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>A speaker starts paused.</summary>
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
        while (!isClosing)
        {
            if (mixer.TakeChange())
            {
                MixAgainFromDevice();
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
        int frames = AheadFrames - Queued;
        if (frames > 0)
        {
            var part = sound.AsSpan(0, frames * Channels);
            mixer.Mix(handedOver, part);
            Put(part);
            handedOver += frames;
        }
    }

    /// <summary>
    /// Mixes the sound again from the first frame that the device has not taken, and swaps it for what was queued: first a short
    /// head, made while the device plays on and handed over only if the device took nothing meanwhile, so that no change is heard
    /// late or cut; then the rest of the lead. After a few misses, as when the device takes a little at a time, the queue is held
    /// while the head is mixed.
    /// </summary>
    void MixAgainFromDevice()
    {
        const int TriesWhileDevicePlays = 4;
        var head = sound.AsSpan(0, HeadFrames * Channels);
        for (int attempt = 1; ; attempt++)
        {
            bool isHolding = attempt > TriesWhileDevicePlays;
            if (isHolding)
            {
                SDL_LockAudioStream(stream);
            }

            int queued = Queued;
            long next = handedOver - queued;
            mixer.Schedule(next);
            mixer.Mix(next, head);
            if (!isHolding)
            {
                SDL_LockAudioStream(stream);
            }

            bool isInTime = Queued == queued;
            if (isInTime)
            {
                SDL_ClearAudioStream(stream);
                Put(head);
            }

            SDL_UnlockAudioStream(stream);
            if (isInTime)
            {
                mixer.KeepSchedule();
                handedOver = next + HeadFrames;
                TopUp();
                return;
            }
        }
    }

    void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
