using System.Collections.Concurrent;

namespace Dovoru.StandIns;

/// <summary>Stands in for the device's log with the last lines of the game's own.</summary>
sealed class RecentLog
{
    const int Capacity = 2000;

    readonly ConcurrentQueue<string> lines = [];

    public RecentLog(Log log) => log.Written += Keep;

    public void Write(int lineCount, string path) => DataFiles.WriteText(path, string.Join('\n', lines.ToArray().TakeLast(lineCount)));

    void Keep(LogEntry entry)
    {
        foreach (string line in entry.ToString().Split('\n'))
        {
            lines.Enqueue(line);
            if (lines.Count > Capacity)
            {
                lines.TryDequeue(out _);
            }
        }
    }
}
