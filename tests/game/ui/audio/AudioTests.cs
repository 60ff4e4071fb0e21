/*
 * Checks that a replay asked for while the music is muted makes no sound, and that unmuting alone
 * then starts it.
 */
namespace Dovoru.Game.Tests;

public sealed class AudioTests : UiTest
{
    [Fact]
    public void Muted_music_stays_silent_until_it_is_unmuted()
    {
        var audio = AudioManager.instance;
        audio.Init();
        audio.musicAudio!.Clip = new SoundClip("tune", 8000, new short[8000]);

        audio.IsMuteMusic = true;
        audio.ReplayAllMusic();
        Assert.False(audio.musicAudio.IsPlaying);

        audio.IsMuteMusic = false;
        Assert.True(audio.musicAudio.IsPlaying);
    }
}
