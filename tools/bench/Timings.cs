using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>How long each run of an action took, in milliseconds, and what a run allocated.</summary>
sealed class Timings
{
    readonly double[] sorted;

    public Timings(double[] times, long bytes)
    {
        sorted = [.. times.Order()];
        BytesEach = bytes / times.Length;
    }

    public double Median => Percentile(50);
    public double Worst => sorted[^1];
    public long BytesEach { get; }

    /// <summary>Runs an action until the compiler has optimised it, and then measures it.</summary>
    public static Timings OfSteady(Action action, int runs = 600)
    {
        var warmUp = TimeSpan.FromSeconds(1);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < warmUp)
        {
            action();
        }

        return Of(action, runs);
    }

    public static Timings Of(Action action, int runs)
    {
        double[] times = new double[runs];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < runs; run++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return new Timings(times, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }

    public double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];
}
