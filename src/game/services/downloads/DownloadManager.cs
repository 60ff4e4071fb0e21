using System.Text.RegularExpressions;

namespace Varnell.Services;

/// <summary>Fetches files into a folder of their own, under the last part of their address.</summary>
public sealed partial class DownloadManager : SingleManager<DownloadManager>
{
    const string Folder = "downloads";

    public DownloadDataHelper cDownloadHelper => field ??= new DownloadDataHelper();

    /// <summary>Where an address's file is kept. Addresses come from outside: only http(s) with a plain file name has a place.</summary>
    public static string? PathOf(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && PlainFileName().IsMatch(address.Segments[^1])
            ? DataFiles.FullPath($"{Folder}/{address.Segments[^1]}")
            : null;

    /// <summary>The full path of an address's file, if it has been fetched.</summary>
    public static string? StoredPathOf(string? url) => PathOf(url) is { } path && DataFiles.Exists(path) ? path : null;

    public override void Init()
    {
        base.Init();
        cDownloadHelper.FetchData();
    }

    /// <summary>Calls back with the stored file's full path, or else with the reason for the failure.</summary>
    public void DownloadFile(string? sUrl, Action<string>? fnDownloadCompleted = null, Action<string>? fnDownloadFailed = null)
    {
        if (string.IsNullOrEmpty(sUrl))
        {
            fnDownloadFailed?.Invoke("Download failed, url is empty.");
            return;
        }

        StartRoutine(Fetch(sUrl, fnDownloadCompleted, fnDownloadFailed));
    }

    public void DownloadFileIfNotExist(string? sUrl, Action<string>? fnDownloadCompleted = null, Action<string>? fnDownloadFailed = null)
    {
        if (StoredPathOf(sUrl) is { } path)
        {
            fnDownloadCompleted?.Invoke(path);
        }
        else
        {
            DownloadFile(sUrl, fnDownloadCompleted, fnDownloadFailed);
        }
    }

    static IEnumerator<Wait> Fetch(string url, Action<string>? completed, Action<string>? failed)
    {
        if (PathOf(url) is { } path)
        {
            var download = Web.Get(url);
            yield return Wait.Until(() => download.IsDone);
            if (download.Reply.Succeeded && TryStore(path, download.Reply.Bytes))
            {
                completed?.Invoke(path);
                yield break;
            }
        }

        failed?.Invoke("Download failed, url: " + url);
    }

    static bool TryStore(string path, byte[] bytes)
    {
        try
        {
            DataFiles.WriteBytes(path, bytes);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A download could not be stored: {fault.Message}");
            return false;
        }
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-][A-Za-z0-9_.-]{0,199}\z")]
    private static partial Regex PlainFileName();
}
