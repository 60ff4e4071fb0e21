using System.Text.Json;

namespace Varnell.Services;

/// <summary>Reads texts that come from servers and helpers, which may send anything.</summary>
static class OutsideJson
{
    /// <summary>Null for an empty or unreadable text. The warning names only the kind of text, which may hold secrets.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            Log.Warning($"A text that should be a {typeof(T).Name} cannot be read.");
            return null;
        }
    }
}
