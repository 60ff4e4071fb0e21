using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dovoru.Tools;

/// <summary>The JSON that the tools read and write beside the game's: the rows of tables, cell by cell.</summary>
[JsonSerializable(typeof(JsonElement[]))]
[JsonSerializable(typeof(Dictionary<string, object?>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
sealed partial class ToolsJson : JsonSerializerContext;
