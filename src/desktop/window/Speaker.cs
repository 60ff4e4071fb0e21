using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>
/// Plays the mixer's sound on the default audio device. A thread of its own has a <see cref="SoundQueue"/> keep the sound mixed
/// well ahead in the device's queue, which the device drains on its own thread without entering the game's code, so a stop of the
/// game, the collector's, the tidying's or a busy machine's, goes unheard unless it outlasts the lead. A change is heard about one
/// device buffer after it is asked for all the same. Without a device the game is silent.
/// </summary>
sealed unsafe class Speaker : IDisposable, ISoundDevice
{
    const int Channels = 2;
    const int FrameBytes = Channels * sizeof(float);

    /// <summary>What is added to a device buffer to place a change beyond what the device may take while it is mixed.</summary>
    const int SpareFrames = 64;

    /// <summary>Where a change is placed ahead of the device when the device does not tell its buffer.</summary>
    const int UnknownMarginFrames = 1024;

    /// <summary>How often the lead is topped up while the device plays and nothing changes.</summary>
    static readonly TimeSpan TopUpEvery = TimeSpan.FromMilliseconds(50);

    readonly SoundMixer mixer;
    readonly SDL_AudioStream* stream;
    readonly AutoResetEvent wake = new(false);
    readonly SoundQueue? queue;
    readonly Thread? feeder;

    volatile bool isClosing, isPlaying;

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

        // How far ahead of the device a change is placed: one device buffer, on the mixer's count, and a little more.
        int marginFrames = UnknownMarginFrames;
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

        // A device that takes long buffers at once needs a longer lead, or it would take more than the queue holds.
        int topUpFrames = (int)(TopUpEvery.TotalSeconds * SoundMixer.SampleRate);
        queue = new SoundQueue(source, this, marginFrames, (2 * marginFrames) + topUpFrames);
        RaiseServerLink();
        source.Changed += Wake;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    /// <summary>Raised on the speaker's thread with how many frames late a change is heard, as the device took more than the margin.</summary>
    public event Action<long>? SwappedLate
    {
        add => queue?.SwappedLate += value;
        remove => queue?.SwappedLate -= value;
    }

    int ISoundDevice.Queued => SDL_GetAudioStreamQueued(stream) / FrameBytes;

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

    void ISoundDevice.Lock() => SDL_LockAudioStream(stream);

    void ISoundDevice.Clear() => SDL_ClearAudioStream(stream);

    void ISoundDevice.Put(ReadOnlySpan<float> stereo)
    {
        if (!stereo.IsEmpty)
        {
            fixed (float* first = stereo)
            {
                SDL_PutAudioStreamData(stream, (nint)first, stereo.Length * sizeof(float));
            }
        }
    }

    void ISoundDevice.Unlock() => SDL_UnlockAudioStream(stream);

    void Wake() => wake.Set();

    /// <summary>
    /// SDL's link to a PulseAudio server has two threads of its own beside the device's. "PulseMainloop", at an ordinary priority,
    /// does all of the link's talk with the server: it reads each request for sound and wakes the device's thread, and writes out
    /// to the server what that thread has only queued, holding the lock that the device's thread needs while it does. "PulseHotplug",
    /// at the lowest priority, watches for new devices; it wakes whenever the server asks for sound and takes the same lock. On a
    /// busy machine either may be kept waiting for the processor, and the device with it. So both get the priority that SDL gives
    /// the device's thread. Elsewhere, or through another of SDL's sound links, there are no such threads.
    /// </summary>
    static void RaiseServerLink()
    {
        const int Priority = (int)SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL;
        const int OrdinaryScheduling = 0;
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string[] threads;
        try
        {
            threads = Directory.GetDirectories("/proc/self/task");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (string thread in threads)
        {
            try
            {
                if (File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd() is "PulseMainloop" or "PulseHotplug"
                    && long.TryParse(Path.GetFileName(thread), out long id))
                {
                    _ = SDL_SetLinuxThreadPriorityAndPolicy(id, Priority, OrdinaryScheduling);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A thread that ended meanwhile, or one that may not be read, is passed by.
            }
        }
    }

    void Feed()
    {
        // The priority that the device's own thread has: on a busy machine one of an ordinary priority can be kept waiting for
        // longer than the lead.
        _ = SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        while (!isClosing)
        {
            queue!.Feed();

            // A paused device takes nothing, so only a change needs the thread.
            wake.WaitOne(isPlaying ? TopUpEvery : Timeout.InfiniteTimeSpan);
        }
    }
}
