using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dovoru.Platform;

/// <summary>
/// Two ways between objects and JSON. Both match names exactly, write in declaration order, and leave a member that the
/// text lacks at its default. Both honour <see cref="JsonIgnoreAttribute"/>, <see cref="IJsonOnSerializing"/> and
/// <see cref="IJsonOnDeserialized"/>, and throw <see cref="JsonException"/> on a text of the wrong shape.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Fields = OptionsFor(new JsonContracts(fieldsOnly: true));
    static readonly JsonSerializerOptions Objects = OptionsFor(new JsonContracts(fieldsOnly: false));

    /// <summary>Writes public fields only, without dictionaries. A null text or list is written as an empty one.</summary>
    public static string WriteFields(object? value) => JsonSerializer.Serialize(value, Fields);

    /// <summary>Reads public fields only. An empty text gives null.</summary>
    public static T? ReadFields<T>(string? text) => Parse<T>(text, Fields);

    /// <summary>Writes public properties and then public fields; a dictionary becomes an object.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Objects);

    /// <summary>Reads what <see cref="Write"/> writes. An empty text gives null.</summary>
    public static T? Read<T>(string? text) => Parse<T>(text, Objects);

    /// <summary>
    /// Where a text does not read, for a warning. The reader's own message can name a type of ours, which says nothing to
    /// whoever reads the log; a message that the game made itself is kept.
    /// </summary>
    public static string Describe(JsonException fault) => fault.Path is null
        ? fault.Message
        : $"It breaks at {fault.Path}, line {fault.LineNumber + 1}, byte {fault.BytePositionInLine + 1}.";

    static T? Parse<T>(string? text, JsonSerializerOptions options) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, options);

    static JsonSerializerOptions OptionsFor(JsonContracts contracts) => new()
    {
        TypeInfoResolver = contracts,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}
