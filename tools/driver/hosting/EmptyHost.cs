using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Dovoru.Tools;

/// <summary>Lends a host with an empty scene, on a data folder that is thrown away afterwards.</summary>
static class EmptyHost
{
    /// <summary>Fails when the work logs an error.</summary>
    public static void Run(Action<GameHost> work)
    {
        var folder = Directory.CreateTempSubdirectory("dovoru-");
        var log = new ConcurrentQueue<LogEntry>();
        try
        {
            var options = new GameOptions { DataFolder = folder.FullName, Seed = 0 };
            using var host =
                GameComposition.CreateHost(options, new HeadlessDevice(), new FakeTimeProvider(DateTimeOffset.UtcNow), log.Enqueue);
            work(host);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        if (log.FirstOrDefault(entry => entry.Level == LogLevel.Error) is { } error)
        {
            throw new InvalidOperationException(error.ToString());
        }
    }
}
