namespace Dovoru.Platform.Tests;

public sealed class SoundTests : RunningHost
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_is_heard_for_its_length_at_its_pitch_or_until_stopped(bool loops)
    {
        Host.Sound.HasSpeaker = true;
        var second = SoundClip.FromWav("hum", new SoundClip("hum", 8000, [.. Enumerable.Repeat((short)3000, 8000)]).ToWav());
        var source = Live().Add(new SoundSource { Clip = second, Pitch = 2, Loops = loops });
        long frame = 0;
        bool IsHeardAfter(float seconds)
        {
            float[] stereo = new float[2 * (int)(seconds * SoundMixer.SampleRate)];
            Host.Sound.Schedule(frame);
            Host.Sound.KeepSchedule();
            Host.Sound.Mix(frame, stereo);
            frame += stereo.Length / 2;
            Wait(seconds);
            Assert.Equal(source.IsPlaying, stereo[^1] > 0);
            return source.IsPlaying;
        }

        source.Play();
        Assert.True(IsHeardAfter(0.45f));
        Assert.Equal(loops, IsHeardAfter(0.1f));
        source.Stop();
        Assert.False(IsHeardAfter(0.05f));
    }

    /// <summary>
    /// A speaker mixes well ahead of the device, and when something changes it mixes again from the frame that the device is about
    /// to play: the frames before that must not move, and the change must sound from there rather than from the end of the lead.
    /// </summary>
    [Fact]
    public void A_change_sounds_from_the_frame_it_is_scheduled_at_and_mixing_again_leaves_what_came_before_as_it_was()
    {
        Host.Sound.HasSpeaker = true;
        var hum = new SoundClip("hum", SoundMixer.SampleRate, [.. Enumerable.Range(0, SoundMixer.SampleRate).Select(i => (short)(3000 + i % 700))]);
        var music = Live().Add(new SoundSource { Clip = hum, Loops = true });
        var effect = Live().Add(new SoundSource { Clip = hum, Pitch = 1.5f });
        const int Lead = 9600, Device = 4000, Later = 6000;
        float[] Mix(long from, int frames)
        {
            float[] stereo = new float[2 * frames];
            Host.Sound.Mix(from, stereo);
            return stereo;
        }

        music.Play();
        Host.Sound.Schedule(0);
        Host.Sound.KeepSchedule();
        float[] musicAlone = Mix(0, Later + Lead);
        float[] ahead = Mix(0, Lead);
        Assert.Equal(musicAlone.AsSpan(0, 2 * Lead).ToArray(), ahead);

        // The effect, asked for while the device plays frame 3000, is kept whatever the speaker forgets before it is scheduled; it
        // is first scheduled there, the device takes more meanwhile, so it moves to 4000 before it is kept, and a later schedule
        // leaves it there.
        effect.Play();
        Host.Sound.Forget(3000);
        Host.Sound.Schedule(3000);
        Host.Sound.Schedule(Device);
        Host.Sound.KeepSchedule();
        Host.Sound.Schedule(Later);
        float[] again = Mix(Device, Lead - Device);
        Assert.NotEqual(ahead[2 * Device], again[0]);
        Assert.Equal(ahead.AsSpan(0, 2 * Device).ToArray(), Mix(0, Device));

        // Stopped, the effect fades out from where it is scheduled, within 10 ms, and the music sounds on alone.
        effect.Stop();
        Host.Sound.Schedule(Later);
        Host.Sound.KeepSchedule();
        float[] afterStop = Mix(Later, Lead);
        Assert.NotEqual(musicAlone[2 * Later], afterStop[0]);
        Assert.Equal(musicAlone.AsSpan(2 * (Later + 480)).ToArray(), afterStop.AsSpan(2 * 480).ToArray());
        Host.Sound.Forget(Later + 480);
        Assert.Equal(afterStop.AsSpan(2 * 480).ToArray(), Mix(Later + 480, Lead - 480));
    }
}
