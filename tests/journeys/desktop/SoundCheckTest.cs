using System.Diagnostics;

namespace Dovoru.Journeys;

/// <summary>The measure of <c>./dev sound</c> on recordings made up here.</summary>
public sealed class SoundCheckTest
{
    static readonly double FramesPerTick = (double)SoundMixer.SampleRate / Stopwatch.Frequency;

    /// <summary>
    /// A null sink's frames run ahead of the clock by a few hundred parts a million, and reads come late by a ms or more at
    /// random. Placed by the earliest read of a whole minute, the start was off by tens of ms; by its own neighbourhood it is not.
    /// </summary>
    [Fact]
    public void A_frame_is_placed_by_the_reads_around_it_when_the_sink_runs_fast()
    {
        const double Fast = 1.0004;
        long start = 1_000_000_000;
        var random = new Random(7);
        var reads = new List<(long Ticks, int Frames)>();
        for (int frames = 240; frames < SoundMixer.SampleRate * 65; frames += 240)
        {
            long heard = start + (long)(frames / FramesPerTick / Fast);
            reads.Add((heard + (long)(random.NextDouble() * 3e-3 * Stopwatch.Frequency), frames));
        }

        foreach (int frame in new[] { 0, SoundMixer.SampleRate * 30, SoundMixer.SampleRate * 64 })
        {
            long truth = start + (long)(frame / FramesPerTick / Fast);
            long placed = Recording.Placing(reads, frame) + (long)(frame / FramesPerTick);
            Assert.InRange((placed - truth) * 1000.0 / Stopwatch.Frequency, -1, 1);
        }
    }

    [Fact]
    public void A_dropout_is_a_run_of_silence_of_3_ms_or_more_and_each_is_counted_once_with_its_length()
    {
        bool[] silent = new bool[SoundMixer.SampleRate];
        foreach (var (from, length) in new[] { (100, 143), (1000, 144), (5000, 480), (47_800, 200) })
        {
            silent.AsSpan(from, length).Fill(true);
        }

        Assert.Equal([(1000, 3.0), (5000, 10.0), (47_800, 200 * 1000.0 / SoundMixer.SampleRate)], SoundCheck.Dropouts(frame => silent[frame], 0, silent.Length - 1));
    }

    /// <summary>
    /// A tone matches its own start nearly as well a period or two early, where only its first period or two lie before its sound,
    /// and at every period on for some 60 ms: the earliest near match was 3 ms early alone, and the best match was 32 ms late with
    /// its first 30 ms under noise at 0.3 of its level. It is found at its start alone, under noise, and with its start so covered
    /// (at 0.4 the start no longer matches nearly as well as the best, and it is found 24 to 27 ms late).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.3, 0, 0)]
    [InlineData(0, 30, 0.3)]
    public void A_tone_is_found_where_it_starts(double noise, int maskedMs, double mask)
    {
        const string Tone = "eff_battle_Dead";
        var (print, onset) = SoundCheck.FingerprintOf(Tone);
        float[] wave = SoundCheck.WaveOf(Tone);
        int start = (SoundMixer.SampleRate / 10) + onset, masked = maskedMs * SoundMixer.SampleRate / 1000;
        float[] left = new float[start - onset + wave.Length];
        wave.CopyTo(left.AsSpan(start - onset));
        float loudest = wave.Max(MathF.Abs);
        var random = new Random(5);
        for (int i = 0; i < left.Length; i++)
        {
            double level = i >= start && i < start + masked ? mask : noise;
            left[i] += (float)(level * loudest * ((2 * random.NextDouble()) - 1));
        }

        int? found = SoundCheck.Match(left, print, start - Recording.Frames(TimeSpan.FromMilliseconds(5)), start + Recording.Frames(TimeSpan.FromMilliseconds(400)));
        Assert.InRange((found - start) * 1000.0 / SoundMixer.SampleRate ?? double.NaN, -0.7, 0.7);
    }
}
