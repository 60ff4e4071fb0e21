using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>
/// Keeps every core of the machine busy beside a measured run, the same way each time: one process a core that hashes an endless
/// stream of zeros. Disposing it ends them.
/// </summary>
sealed class Load : IDisposable
{
    readonly List<Process> workers;

    public Load() => workers = [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Process.Start("sha1sum", "/dev/zero"))];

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
