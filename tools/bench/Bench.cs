namespace Dovoru.Tools;

/// <summary>The benchmark: measures the floor, and then each group of scenes in a game of its own.</summary>
static class Bench
{
    // The session comes first, so that its dialogs really open for the first time and the memory is its own.
    static readonly (string Name, Action<BenchReport> Measure)[] All =
    [
        ("session", SessionBench.Measure),
        ("drawing", report => EmptyHost.Run(host => PlatformBench.MeasureDrawing(host, report))),
        ("overlaps", report => EmptyHost.Run(_ => PlatformBench.MeasureOverlaps(report))),
        ("level", LevelBench.Measure),
        ("fast", LevelBench.MeasureFastMode),
        ("modes", ModeBench.Measure),
        ("battle", BattleBench.Measure),
    ];

    public static IEnumerable<string> Groups => All.Select(group => group.Name);

    /// <param name="groups">The names of the groups to measure, which are all of them unless it is a part.</param>
    public static void Run(TextWriter output, IReadOnlyCollection<string> groups)
    {
        var report = new BenchReport(output, SampleBoard.MeasureFloor());
        foreach (var (_, measure) in All.Where(group => groups.Contains(group.Name)))
        {
            measure(report);
        }

        report.Finish();
    }
}
