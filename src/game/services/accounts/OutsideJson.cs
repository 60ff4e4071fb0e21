using System.Text.Json;

namespace Varnell.Services;

/// <summary>Reads texts that come from servers and helpers, which may send anything.</summary>
static class OutsideJson
{
    /// <summary>
    /// Null for an empty or unreadable text. The warning names only the kind of text, which may hold secrets, or the key of
    /// the record that holds it.
    /// </summary>
    public static T? Read<T>(string? text, string? storedUnder = null) where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            Log.Warning(storedUnder is null
                ? $"A text that should be a {typeof(T).Name} cannot be read."
                : $"The record {storedUnder} cannot be read.");
            return null;
        }
    }
}
