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
}
