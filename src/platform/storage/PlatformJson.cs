using System.Text.Json.Serialization;

namespace Dovoru.Platform;

/// <summary>
/// The types of the platform that <see cref="Json"/> reads and writes, and <see cref="object"/>, as which a value of any type is
/// written.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveRecovery))]
[JsonSerializable(typeof(object))]
sealed partial class PlatformJson : JsonSerializerContext;
