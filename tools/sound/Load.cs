using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>
/// Keeps half the cores of the machine busy beside a measured run, the same way each time, as a build or a test run beside it
/// might: one process for each of them that hashes an endless stream of zeros. Disposing it ends them.
/// </summary>
sealed class Load : IDisposable
{
    readonly List<Process> workers;

    public Load() => workers = [.. Enumerable.Range(0, Workers).Select(_ => Process.Start("sha1sum", "/dev/zero"))];

    /// <summary>How many processes keep the cores busy.</summary>
    public static int Workers => Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>The system's load average over the last minute.</summary>
    public static string Average => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    public void Dispose()
    {
        foreach (var worker in workers)
        {
            worker.Kill();
            worker.WaitForExit();
            worker.Dispose();
        }
    }
}
