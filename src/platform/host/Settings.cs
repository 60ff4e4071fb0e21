namespace Dovoru.Platform;

/// <summary>
/// Addresses and keys, by names such as "SERVER_KEY": lines of NAME=value in the data folder's settings file, overridden by
/// environment variables DOVORU_NAME, overridden in turn by the command line.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.ini";

    const string EnvironmentPrefix = "DOVORU_";

    readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The empty text for a setting that is not set.</summary>
    public string this[string name] { get => values.GetValueOrDefault(name, ""); set => values[name] = value; }

    /// <exception cref="DataFolderException">The settings file is there but cannot be read.</exception>
    public static Settings Load(string dataFolder)
    {
        var settings = new Settings();
        foreach (string line in ReadLines(Path.Combine(dataFolder, FileName)))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var value] && !name.StartsWith('#'))
            {
                settings[name] = value;
            }
        }

        foreach (string variable in Environment.GetEnvironmentVariables().Keys)
        {
            if (variable.StartsWith(EnvironmentPrefix, StringComparison.Ordinal))
            {
                settings[variable[EnvironmentPrefix.Length..]] = Environment.GetEnvironmentVariable(variable)!;
            }
        }

        return settings;
    }

    public string Get(string name, string fallback) => this[name] is { Length: > 0 } value ? value : fallback;

    static string[] ReadLines(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot read {path}. Make it readable, or remove it.", error);
        }
    }
}
