namespace Dovoru.Tools;

/// <summary>The benchmark: measures the floor, and then each scene in a game of its own.</summary>
static class Bench
{
    public static void Run(TextWriter output)
    {
        var report = new BenchReport(output, SampleBoard.MeasureFloor());

        // First, so that its dialogs really open for the first time and the memory is its own.
        SessionBench.Measure(report);
        EmptyHost.Run(host => PlatformBench.MeasureDrawing(host, report));
        EmptyHost.Run(_ => PlatformBench.MeasureOverlaps(report));
        LevelBench.Measure(report);
        LevelBench.MeasureFastMode(report);
        ModeBench.Measure(report);
        BattleBench.Measure(report);
        report.Finish();
    }
}
