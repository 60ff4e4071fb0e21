/*
 * Plays a clip through a sound source on the component's own node, and keeps static lists of
 * components so that a mute switch can reach them together. A component joins the music or the
 * effect list in its first frame and leaves it when destroyed. The mute flags are read through
 * AudioManager and written to the same preference keys, while stopping and replaying here act on
 * the listed components.
 */
namespace Varnell.Ui;

/// <summary>Lets a template play a clip of its own. It honours the mute switches of <see cref="AudioManager"/>.</summary>
public class QZAudio : Component
{
    public const string LocalKey_Effect = AudioManager.LocalKey_Effect;
    public const string LocalKey_Music = AudioManager.LocalKey_Music;

    const float MusicVolume = 0.4f;

    public SoundClip? audioClip;
    public SoundSource? Audio;
    public bool isMusic;

    public static bool IsMuteEffect
    {
        get => AudioManager.instance.IsMuteEffect;
        set
        {
            Prefs.SetInt(LocalKey_Effect, value ? 1 : 0);
            if (value)
            {
                StopAllEffect();
            }
        }
    }

    public static bool IsMuteMusic
    {
        get => AudioManager.instance.IsMuteMusic;
        set
        {
            Prefs.SetInt(LocalKey_Music, value ? 1 : 0);
            StopAllMusic();
            // Checks the flag just stored, so muting ends with the stop above, while un-muting
            // starts the listed music again.
            ReplayAllMusic();
        }
    }

    static List<QZAudio> mEffectAudio => field ??= [];
    static List<QZAudio> mMusicAudio => field ??= [];

    public static void StopAllEffect() => mEffectAudio.ForEach(audio => audio.StopEffect());

    public static void StopAllMusic() => mMusicAudio.ForEach(audio => audio.StopMusic());

    public static void ReplayAllMusic()
    {
        if (!IsMuteMusic)
        {
            mMusicAudio.ForEach(audio => audio.Init().Play());
        }
    }

    /// <summary>
    /// Only a newly added source receives audioClip; one already on the node keeps its own clip.
    /// </summary>
    public SoundSource Init() => Audio = Node.Get<SoundSource>() ?? Node.Add(new SoundSource { Clip = audioClip });

    public void Play() => PlayEffect("", false);

    public void PlayEffect(string fileName, bool isLoop)
    {
        if (!IsMuteEffect)
        {
            Load(fileName, isLoop).Play();
        }
    }

    public void PlayMusic(string fileName, bool isLoop)
    {
        if (!IsMuteMusic)
        {
            Load(fileName, isLoop).Also(source => source.Volume = MusicVolume).Play();
        }
    }

    public void StopEffect() => Audio?.Stop();

    public void StopMusic() => Audio?.Stop();

    public bool IsPlaying() => Audio is { IsPlaying: true };

    protected override void OnFirstFrame() => (isMusic ? mMusicAudio : mEffectAudio).Add(this);

    protected override void OnDestroyed()
    {
        // Taking it from both lists needs no look at isMusic, since removing an absent item does
        // nothing.
        mMusicAudio.Remove(this);
        mEffectAudio.Remove(this);
    }

    SoundSource Load(string fileName, bool isLoop)
    {
        var source = Init();
        // When the load yields null, the source keeps the clip it has.
        source.Clip = AssetManager.instance.LoadAsset<SoundClip>(AudioManager.ASSETBUNDLE_NAME, fileName) ?? source.Clip;
        source.Loops = isLoop;
        return source;
    }
}
