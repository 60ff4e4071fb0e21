namespace Dovoru.Tools;

/// <summary>The benchmark: measures the floor, and then each scene in a game of its own.</summary>
internal static class Bench
{
    public static void Run(TextWriter output)
    {
        var report = new BenchReport(output, SampleBoard.MeasureFloor());
        InEmptyHost(host => PlatformBench.MeasureDrawing(host, report));
        InEmptyHost(_ => PlatformBench.MeasureOverlaps(report));
    }

    private static void InEmptyHost(Action<GameHost> measure)
    {
        // PENDING: use the headless host
    }
}
