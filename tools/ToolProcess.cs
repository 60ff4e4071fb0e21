using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>Runs another verb of these tools in a process of its own, since one process holds only one game at a time.</summary>
static class ToolProcess
{
    /// <summary>Starts it with its standard output redirected.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ToolProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
}
