using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>
/// Plays the mixer's sound on the default audio device. The device drains a queue on a thread of its own and never waits for the
/// game, whose mixing thread keeps the queue a little ahead. Without a device the game is silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;

    /// <summary>What the queue holds ahead of the device: longer than the collector's usual pauses, short enough for an effect.</summary>
    static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(30);

    /// <summary>
    /// What the device takes from the queue at a time, 5 ms: the lead outlasts a pause of the mixing thread by the lead less this.
    /// </summary>
    const string DeviceFrames = "256";

    readonly SDL_AudioStream* stream;
    readonly SoundFeed? feed;

    public Speaker(SoundMixer source)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        source.HasSpeaker = stream is not null;
        if (source.HasSpeaker)
        {
            feed = new SoundFeed(source, new Queue(stream), Lead);
        }
        else
        {
            Log.Info($"No sound: {SDL_GetError()}");
        }
    }

    /// <summary>A speaker starts paused.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (feed is not null)
        {
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            feed.IsPlaying = isPlaying;
        }
    }

    /// <summary>Before the game stops itself for as long as this, so that the sound outlasts it.</summary>
    public void MixAhead(TimeSpan pause) => feed?.MixAhead(pause);

    public void Dispose()
    {
        feed?.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    sealed class Queue(SDL_AudioStream* stream) : ISoundQueue
    {
        public int QueuedFrames => SDL_GetAudioStreamQueued(stream) / (Channels * sizeof(float));

        public void Put(ReadOnlySpan<float> stereo)
        {
            fixed (float* samples = stereo)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, stereo.Length * sizeof(float));
            }
        }
    }
}
