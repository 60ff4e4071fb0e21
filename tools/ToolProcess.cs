using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>Runs another verb of these tools in a process of its own, since one process holds only one game at a time.</summary>
static class ToolProcess
{
    /// <summary>Starts it with its standard output redirected.</summary>
    public static Process Start(params string[] arguments)
    {
        // Compiled to native code, the tools are a program of their own; otherwise the runtime runs their assembly.
        string self = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? [Path.Combine(AppContext.BaseDirectory, "Dovoru.Tools.dll"), .. arguments]
            : arguments;
        return Process.Start(new ProcessStartInfo(self, program) { RedirectStandardOutput = true })!;
    }
}
