namespace Varnell.Ui;

/// <summary>Plays the music and the sound effects, and keeps the two mute switches.</summary>
public class AudioManager : SingleManager<AudioManager>
{
    public const string ASSETBUNDLE_NAME = "sounds";
    public const string LocalKey_Effect = "QZAudio_Effect";
    public const string LocalKey_Music = "QZAudio_Music";
    public const string ButtonSound = "eff_common_btn_02";

    /// <summary>For a press that commits the player: buying, signing in, leaving a battle.</summary>
    public const string CommitSound = "eff_common_btn_01";
    public const string Music = "sound_bg";

    const float MusicVolume = 0.7f;
    const float EffectVolume = 0.8f;

    /// <summary>One source for each effect, so that different effects sound together and a repeat cuts off its predecessor.</summary>
    readonly Dictionary<string, SoundSource> mAudios = [];
    long lastEffectFrame = -1;
    bool isClickRequested;

    public SoundSource? musicAudio { get; private set; }

    public bool IsMuteEffect
    {
        get => Prefs.GetInt(LocalKey_Effect) != 0;
        set
        {
            Prefs.SetInt(LocalKey_Effect, value ? 1 : 0);
            if (value)
            {
                StopAllEffect();
            }
        }
    }

    public bool IsMuteMusic
    {
        get => Prefs.GetInt(LocalKey_Music) != 0;
        set
        {
            Prefs.SetInt(LocalKey_Music, value ? 1 : 0);
            StopAllMusic();
            ReplayAllMusic();
        }
    }

    public override void Init()
    {
        AssetManager.instance.LoadAssetBundle(ASSETBUNDLE_NAME);
        musicAudio = AddAudioSource(MusicVolume);
    }

    /// <summary>A missing clip leaves the present music playing.</summary>
    public void PlayeMusic(string fileName, bool isLoop = true)
    {
        if (!IsMuteMusic && musicAudio is not null && LoadClip(fileName) is { } clip)
        {
            musicAudio.Clip = clip;
            musicAudio.Loops = isLoop;
            musicAudio.Volume = MusicVolume;
            musicAudio.Play();
        }
    }

    /// <summary>Plays the music from its start, unless it is muted.</summary>
    public void ReplayAllMusic()
    {
        if (musicAudio?.Clip is null)
        {
            PlayeMusic(Music, true);
        }
        else if (!IsMuteMusic)
        {
            musicAudio.Play();
        }
    }

    public void StopAllMusic() => musicAudio?.Stop();

    public static void PlayButtonSound() => instance.PlayEffect(ButtonSound);

    /// <summary>An effect that is still playing starts again only with <paramref name="allowRepeat"/>.</summary>
    public void PlayEffect(string fileName, bool allowRepeat = true)
    {
        if (IsMuteEffect)
        {
            return;
        }

        lastEffectFrame = Clock.Frame;
        if (!mAudios.TryGetValue(fileName, out var source))
        {
            source = mAudios[fileName] = AddAudioSource(EffectVolume);
            source.Clip = LoadClip(fileName);
        }

        if (allowRepeat || !source.IsPlaying)
        {
            source.Play();
        }
    }

    public void PlayEffect2(string fileName, bool allowRepeat = true) => PlayEffect(fileName, allowRepeat);

    /// <summary>
    /// Plays the button sound late in this frame, unless the button's handler has played a sound of its own. The click belongs
    /// to the moment of the press: a press while effects are muted stays silent, though its handler un-mutes them.
    /// </summary>
    public void RequestClickSound() => isClickRequested = !IsMuteEffect;

    public void StopAllEffect()
    {
        foreach (var source in mAudios.Values)
        {
            source.Stop();
        }
    }

    public SoundSource AddAudioSource(float volume) => Node.Add(new SoundSource { Volume = volume });

    // Every button clicks alike: a click that still sounds starts again, as the close buttons' does. At a click's length a
    // press that restarts it cannot be told from one that leaves it running.
    protected override void OnLateStep()
    {
        if (isClickRequested && lastEffectFrame != Clock.Frame)
        {
            PlayEffect(ButtonSound, true);
        }

        isClickRequested = false;
    }

    static SoundClip? LoadClip(string fileName) => AssetManager.instance.LoadAsset<SoundClip>(ASSETBUNDLE_NAME, fileName);
}
