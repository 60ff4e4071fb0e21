using System.Net.Http.Headers;
using System.Security.Cryptography;
using Dovoru.Server;

namespace Dovoru.StandIns;

/// <summary>Answers the game's requests to its default server inside the process, with the same bytes and no port.</summary>
public sealed class LocalServerLink(GameServer server, TimeProvider calendar) : DelegatingHandler
{
    public const string FolderName = "server";

    const string Authority = "localhost:9527";
    const string KeySetting = "SERVER_KEY";
    const int KeyDigits = 32;

    /// <summary>A server with its data in the game's data folder. Unless the settings have a key, they get the server's own.</summary>
    /// <param name="elsewhere">Carries the requests to all other addresses.</param>
    public static LocalServerLink Create(string dataFolder, Settings settings, TimeProvider calendar, HttpMessageHandler elsewhere)
    {
        string folder = Path.Combine(dataFolder, FolderName);
        if (settings[KeySetting] == "")
        {
            settings[KeySetting] = LoadOrMakeKey(Path.Combine(folder, "signing.key"));
        }

        var server = new GameServer(folder, settings[KeySetting], calendar) { OnTrouble = Log.Warning };
        return new LocalServerLink(server, calendar) { InnerHandler = elsewhere };
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Authority: Authority } address)
        {
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }

        byte[] body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        var reply = server.Handle(request.Method.Method, address.AbsolutePath, body);
        return new HttpResponseMessage(reply.Status)
        {
            Content = new ByteArrayContent(reply.Body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(Reply.ContentType) } },
            Headers = { Date = calendar.GetUtcNow() },
        };
    }

    /// <summary>A key that cannot be kept still serves for this run, since both ends are here.</summary>
    static string LoadOrMakeKey(string path)
    {
        string fresh = RandomNumberGenerator.GetHexString(KeyDigits, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: KeyDigits } stored)
            {
                return stored;
            }

            WriteForOwnerOnly(path, fresh);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // The host is about to report the data folder, in better words.
        }

        return fresh;
    }

    static void WriteForOwnerOnly(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new StreamWriter(path, options);
        file.Write(text);
    }
}
