using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dovoru.Server;

/// <summary>JSON and digests as the game writes them.</summary>
static class Wire
{
    /// <summary>A record's members are required unless they have a default, and never null unless their type allows it.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = ServerJson.Default,
    };

    public static T Read<T>(string text) => Required(JsonSerializer.Deserialize(text, Contract<T>()));

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Contract<T>());

    /// <summary>The generated metadata of a type, which <see cref="ServerJson"/> must name.</summary>
    public static JsonTypeInfo<T> Contract<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    /// <summary>For the elements of a list, which the reader lets be null.</summary>
    public static T Required<T>(T? value) => value ?? throw new JsonException("A value is missing.");

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static byte[] Sha256(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
