using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dovoru.Platform;

/// <summary>
/// Two ways between objects and JSON. Both match names exactly, write in declaration order, and leave a member that the
/// text lacks at its default. Both honour <see cref="JsonIgnoreAttribute"/>, <see cref="IJsonOnSerializing"/> and
/// <see cref="IJsonOnDeserialized"/>, and throw <see cref="JsonException"/> on a text of the wrong shape. They know only the
/// types whose metadata the compiler generated, in the contexts that each assembly hands to <see cref="Learn"/>, and refuse any
/// other with a <see cref="NotSupportedException"/> that names it.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Fields = OptionsFor(new JsonContracts(fieldsOnly: true));
    static readonly JsonSerializerOptions Objects = OptionsFor(new JsonContracts(fieldsOnly: false));

    /// <summary>How <see cref="WriteFields"/> and <see cref="ReadFields"/> see the types, for the checks of both builds.</summary>
    internal static JsonSerializerOptions FieldOptions => Fields;

    /// <summary>How <see cref="Write"/> and <see cref="Read"/> see them.</summary>
    internal static JsonSerializerOptions ObjectOptions => Objects;

    static Json() => Learn(PlatformJson.Default);

    /// <summary>Adds the types of an assembly's context; until it is added, they are refused.</summary>
    public static void Learn(JsonSerializerContext generated) => JsonContracts.Learn(generated);

    /// <summary>Writes public fields only, without dictionaries. A null text or list is written as an empty one.</summary>
    public static string WriteFields<T>(T value) => Serialize(value, Fields);

    /// <summary>Reads public fields only. An empty text gives null.</summary>
    public static T? ReadFields<T>(string? text) => Parse<T>(text, Fields);

    /// <summary>Writes public properties and then public fields; a dictionary becomes an object.</summary>
    public static string Write<T>(T value) => Serialize(value, Objects);

    /// <summary>Reads what <see cref="Write"/> writes. An empty text gives null.</summary>
    public static T? Read<T>(string? text) => Parse<T>(text, Objects);

    /// <summary>
    /// Where a text does not read, for a warning. The reader's own message can name a type of ours, which says nothing to
    /// whoever reads the log; a message that the game made itself is kept.
    /// </summary>
    public static string Describe(JsonException fault) => fault.Path is null
        ? fault.Message
        : $"It breaks at {fault.Path}, line {fault.LineNumber + 1}, byte {fault.BytePositionInLine + 1}.";

    /// <summary>As the type that the value has, which may derive from the one that the caller knows.</summary>
    static string Serialize<T>(T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(value, options.GetTypeInfo(value?.GetType() ?? typeof(T)));

    static T? Parse<T>(string? text, JsonSerializerOptions options) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)));

    static JsonSerializerOptions OptionsFor(JsonContracts contracts) => new()
    {
        IncludeFields = true,
        TypeInfoResolver = contracts,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}
