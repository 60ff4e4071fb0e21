using System.Net;
using System.Text.RegularExpressions;

namespace Dovoru.Server;

/// <summary>The files that the game downloads. A file of the same name in <paramref name="folder"/> replaces the built-in one.</summary>
sealed partial class StaticFiles(string folder)
{
    public const string FolderName = "static";

    public static byte[]? BuiltIn(string name)
    {
        using var resource = typeof(StaticFiles).Assembly.GetManifestResourceStream(name);
        return resource is null ? null : new BinaryReader(resource).ReadBytes((int)resource.Length);
    }

    public Reply Serve(string path)
    {
        // The game reads the time from this reply's date header.
        if (path == "/")
        {
            return Reply.Json(new Answers.Nothing());
        }

        var address = FileAddress().Match(path);
        Refusal.Unless(address.Success, HttpStatusCode.NotFound);
        string name = address.Groups["name"].Value;
        string replacement = Path.Combine(folder, name);
        byte[]? bytes = File.Exists(replacement) ? File.ReadAllBytes(replacement) : BuiltIn(name);
        return new Reply(HttpStatusCode.OK, bytes ?? throw new Refusal(HttpStatusCode.NotFound));
    }

    /// <summary>Plain names only, so that no address can lead out of the folder.</summary>
    [GeneratedRegex(@"^/(static|push|ads/quillmark)/(?<name>[A-Za-z0-9_-]+(\.[A-Za-z0-9]+)?)\z")]
    private static partial Regex FileAddress();
}
