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
        bool IsHeardAfter(float seconds)
        {
            float[] stereo = new float[2 * (int)(seconds * SoundMixer.SampleRate)];
            Host.Sound.Mix(stereo);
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
}
