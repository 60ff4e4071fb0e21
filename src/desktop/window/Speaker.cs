using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>
/// Plays the mixer's sound on the default audio device, which pulls it on a thread of its own. Without one the game is silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int SamplesInAChunk = 512 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<SoundMixer> mixer;

    public Speaker(SoundMixer source)
    {
        mixer = new GCHandle<SoundMixer>(source);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundMixer>.ToIntPtr(mixer));
        }

        source.HasSpeaker = stream is not null;
        if (!source.HasSpeaker)
        {
            Log.Info($"No sound: {SDL_GetError()}");
        }
    }

    /// <summary>A speaker starts paused.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (stream is not null)
        {
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        }
    }

    /// <summary>
    /// Runs something that stops every thread of the game for up to <paramref name="longest"/>, as a full collection does. A
    /// thread that enters the game's code meanwhile waits for it, the device's as well, so the device is given that much sound
    /// beforehand and pulls none from the game until it is over.
    /// </summary>
    public void PlayThrough(TimeSpan longest, Action pause)
    {
        if (stream is null)
        {
            pause();
            return;
        }

        nint source = GCHandle<SoundMixer>.ToIntPtr(mixer);
        try
        {
            SDL_LockAudioStream(stream);
            try
            {
                SDL_SetAudioStreamGetCallback(stream, null, 0);
                Put(stream, source, (int)Math.Ceiling(longest.TotalSeconds * SoundMixer.SampleRate * Channels / SamplesInAChunk));
            }
            finally
            {
                SDL_UnlockAudioStream(stream);
            }

            pause();
        }
        finally
        {
            SDL_SetAudioStreamGetCallback(stream, &Feed, source);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        Put(stream, mixer, (bytesNeeded + (SamplesInAChunk * sizeof(float)) - 1) / (SamplesInAChunk * sizeof(float)));

    static void Put(SDL_AudioStream* stream, nint mixer, int chunks)
    {
        float* chunk = stackalloc float[SamplesInAChunk];
        for (int i = 0; i < chunks; i++)
        {
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, SamplesInAChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesInAChunk * sizeof(float));
        }
    }
}
