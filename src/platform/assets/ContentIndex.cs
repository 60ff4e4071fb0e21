/*
 * Resolves slash-separated content paths by walking from the root through one folder listing per
 * name. Each listing is read from disk on first use and kept as long as the index, so files added
 * to a listed folder later are not seen. Assets replaces the whole index when its root is set.
 */
using System.Collections.Concurrent;

namespace Dovoru.Platform;

/// <summary>Finds files by name, ignoring case. Only names that a folder lists are followed, so no path leads out of the root.</summary>
sealed class ContentIndex(string root)
{
    readonly ConcurrentDictionary<string, Listing> listings = new();

    public string Root => root;

    public bool HasFolder(string path) => Open(path) is not null;

    public IReadOnlyList<string> FilesIn(string path) => Open(path)?.Files ?? [];

    public string? Find(string path, string extension = "")
    {
        // A path without a slash names no folder and gives null. The extension is appended as is:
        // "ui/icon" with ".svg" looks up "icon.svg" in "ui".
        int slash = path.LastIndexOf('/');
        return slash < 0 ? null : Open(path[..slash])?.FilesByName.GetValueOrDefault(path[(slash + 1)..] + extension);
    }

    /// <summary>
    /// Empty names are skipped, so an empty path gives the root's own listing.
    /// </summary>
    Listing? Open(string path)
    {
        var listing = List(root);
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!listing.Folders.TryGetValue(name, out string? folder))
            {
                return null;
            }

            listing = List(folder);
        }

        return listing;
    }

    Listing List(string folder) => listings.GetOrAdd(folder, static path => new Listing(path));

    sealed class Listing
    {
        public Listing(string path)
        {
            if (!Directory.Exists(path))
            {
                // The collections stay empty, so a missing root acts like an empty folder instead
                // of throwing.
                return;
            }

            Files = [.. Directory.GetFiles(path).OrderBy(Path.GetFileNameWithoutExtension, StringComparer.OrdinalIgnoreCase)];
            foreach (string file in Files)
            {
                // A full name overwrites and a bare name only fills a gap, so an exact match wins
                // whichever comes first: "a" finds the file "a" even beside "a.txt". Among files
                // that share a bare name, the first in Files gets it.
                FilesByName[Path.GetFileName(file)] = file;
                FilesByName.TryAdd(Path.GetFileNameWithoutExtension(file), file);
            }

            foreach (string folder in Directory.GetDirectories(path))
            {
                Folders[Path.GetFileName(folder)] = folder;
            }
        }

        public string[] Files { get; } = [];
        public Dictionary<string, string> FilesByName { get; } = new(StringComparer.OrdinalIgnoreCase);
        public Dictionary<string, string> Folders { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
