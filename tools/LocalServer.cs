using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dovoru.Tools;

/// <summary>
/// A server that a tool starts for itself, such as a display or a sound server, with a folder of its own. Disposing it ends the
/// server and deletes the folder.
/// </summary>
sealed partial class LocalServer : IDisposable
{
    const int AskToEnd = 15;

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(10);
    static readonly TimeSpan LongestEnd = TimeSpan.FromSeconds(5);

    readonly Process process;

    /// <param name="folderName">The start of the folder's name, in the temporary folder.</param>
    /// <param name="command">The server's command, given its folder.</param>
    /// <param name="missing">What to say when the server's program is not there.</param>
    public LocalServer(string folderName, Func<string, ProcessStartInfo> command, string missing)
    {
        Folder = Directory.CreateTempSubdirectory(folderName).FullName;
        var start = command(Folder);
        start.RedirectStandardError = true;
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            Directory.Delete(Folder);
            throw new InvalidOperationException(missing);
        }

        // Read, so that a server that says much never waits for room to say more.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
    }

    public string Folder { get; }

    /// <summary>Waits until the server is ready; one that ends or takes too long is disposed of, and the failure thrown.</summary>
    public void WaitUntil(Func<bool> isReady, string failure)
    {
        var waited = Stopwatch.StartNew();
        while (!isReady())
        {
            if (process.HasExited || waited.Elapsed > LongestStart)
            {
                Dispose();
                throw new InvalidOperationException(failure);
            }

            Thread.Sleep(10);
        }
    }

    /// <summary>
    /// Asks the server to end, so that it removes what it leaves outside its folder (a killed Xvfb leaves its display's lock, and
    /// the display is never used again), and kills one that does not.
    /// </summary>
    public void Dispose()
    {
        if (!process.HasExited && (Signal(process.Id, AskToEnd) != 0 || !process.WaitForExit(LongestEnd)))
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    [LibraryImport("libc.so.6", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);
}
