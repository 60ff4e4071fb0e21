using System.Diagnostics;

namespace Dovoru;

/// <summary>
/// Makes a file or folder read-only until disposed. A privileged process may write anything that a mode forbids, so for one
/// the file is made immutable, which stops it too.
/// </summary>
public sealed class WriteProtection : IDisposable
{
    readonly string path;

    public WriteProtection(string path)
    {
        this.path = path;
        Run(Environment.IsPrivilegedProcess ? ("chattr", "+i") : ("chmod", "a-w"));
    }

    public void Dispose() => Run(Environment.IsPrivilegedProcess ? ("chattr", "-i") : ("chmod", "u+w"));

    void Run((string Program, string Change) command)
    {
        using var process = Process.Start(new ProcessStartInfo(command.Program, [command.Change, path]) { RedirectStandardError = true })!;
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{command.Program} {command.Change} {path} failed: {complaint}");
        }
    }
}
