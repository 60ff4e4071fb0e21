namespace Dovoru.Tools;

/// <summary>Prints the benchmark as a Markdown table, each scene beside the floor of the same run.</summary>
sealed class BenchReport
{
    readonly TextWriter output;
    readonly Timings floor;
    readonly List<string> remarks = [];

    public BenchReport(TextWriter output, Timings floor)
    {
        this.output = output;
        this.floor = floor;
        output.WriteLine(
            $"| In software at {BenchWindow.Width} x {BenchWindow.Height} | Median ms | Floors | 99% ms | Worst ms | Bytes allocated |");
        output.WriteLine("|---|--:|--:|--:|--:|--:|");
        Add("Floor: a bare loop over a background and 200 tiles", floor);
    }

    /// <summary>A line below the table.</summary>
    public void Remark(string text) => remarks.Add(text);

    public void Finish() => remarks.ForEach(text => output.WriteLine($"\n{text}"));

    public void Add(string scene, Timings timings) => output.WriteLine(
        $"| {scene} | {timings.Median:0.00} | {timings.Median / floor.Median:0.00} | {timings.Percentile(99):0.00} | {timings.Worst:0.00} "
        + $"| {timings.BytesEach} |");
}
