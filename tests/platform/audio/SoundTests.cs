namespace Dovoru.Platform.Tests;

public sealed class SoundTests : RunningHost
{
    const int FadeFrames = SoundMixer.SampleRate * 8 / 1000;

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
            Host.Sound.Schedule(frame);
            float[] stereo = Mix(frame, (int)(seconds * SoundMixer.SampleRate));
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
    /// A speaker mixes ahead in pieces and mixes a stretch again at each change, so what a frame sounds like must follow from the
    /// frame alone: here a loop at another pitch, an effect that starts and ends within the stretch and a stop.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4095, 5504 })]
    [InlineData(new[] { 4800, 4800 })]
    [InlineData(new[] { 2000, 1, 1, 7598 })]
    public void A_stretch_sounds_the_same_mixed_in_one_go_in_pieces_or_again(int[] pieces)
    {
        Host.Sound.HasSpeaker = true;
        var hum = new SoundClip("hum", 22050, [.. Enumerable.Range(0, 2000).Select(i => (short)(3000 + (i * 37 % 5000)))]);
        var music = Live().Add(new SoundSource { Clip = hum, Loops = true, Pitch = 1.5f });
        var effect = Live().Add(new SoundSource { Clip = hum, Volume = 0.5f });
        int frames = pieces.Sum();
        music.Play();
        Host.Sound.Schedule(0);
        effect.Play();
        Host.Sound.Schedule(1000);
        music.Stop();
        Host.Sound.Schedule(4000);
        float[] whole = Mix(0, frames);

        long from = 0;
        var inPieces = new List<float>();
        foreach (int piece in pieces)
        {
            inPieces.AddRange(Mix(from, piece));
            from += piece;
        }

        Assert.Equal(whole, inPieces);

        // What was scheduled stays, and a voice is dropped only once it is silent for good: the music is by then, and the effect
        // is heard to its last frame, 4354 frames after its start (2000 samples at 22050 Hz).
        const int Again = 5000, EffectEnds = 1000 + 4354;
        Host.Sound.Schedule(Again);
        Host.Sound.Forget(Again);
        float[] again = Mix(Again, frames - Again);
        Assert.Equal(whole.AsSpan(2 * Again).ToArray(), again);
        Assert.NotEqual(0, again[2 * (EffectEnds - 1 - Again)]);
        Assert.All(again[(2 * (EffectEnds - Again))..], sample => Assert.Equal(0, sample));
    }

    /// <summary>A sound is silent before the frame at which its start is scheduled, and fades over 8 ms from that of its stop.</summary>
    [Fact]
    public void A_sound_starts_at_the_frame_scheduled_and_fades_out_from_the_frame_of_its_stop()
    {
        Host.Sound.HasSpeaker = true;
        var hum = Live().Add(new SoundSource { Clip = new SoundClip("hum", SoundMixer.SampleRate, [.. Enumerable.Repeat((short)3000, 100)]), Loops = true });
        const int Start = 500, Stop = 1000;
        hum.Play();
        Host.Sound.Schedule(Start);
        hum.Stop();
        Host.Sound.Schedule(Stop);
        float[] left = [.. Mix(0, 2000).Where((_, i) => i % 2 == 0)];

        Assert.All(left[..Start], sample => Assert.Equal(0, sample));
        Assert.All(left[Start..Stop], sample => Assert.Equal(left[Start], sample));
        Assert.True(left[Start] > 0);
        for (int frame = Stop; frame < Stop + FadeFrames - 1; frame++)
        {
            Assert.InRange(left[frame], float.Epsilon, left[frame - 1] * 0.9999f);
        }

        Assert.All(left[(Stop + FadeFrames)..], sample => Assert.Equal(0, sample));
    }

    float[] Mix(long from, int frames)
    {
        float[] stereo = new float[2 * frames];
        Host.Sound.Mix(from, stereo);
        return stereo;
    }
}
