/*
 * Spoils a text in one of four ways, for tests that feed the game broken data. ApplyTo picks the
 * way, and only WrongTypes looks at the content.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovoru.Journeys;

public enum Damage
{
    CutShort,
    WrongTypes,
    Empty,
    Huge,
}

static class DamageExtensions
{
    const int HugeLength = 3_000_000;

    public static string ApplyTo(this Damage damage, string text) => damage switch
    {
        Damage.CutShort => text[..(text.Length / 2)],
        Damage.WrongTypes => WithWrongTypes(text),
        Damage.Empty => "",
        _ => text + new string('9', HugeLength),
    };

    /// <summary>
    /// Strings become null and other values become "text": {"a":1,"b":"x"} turns into
    /// {"a":"text","b":null}. A lone string gives "null", and text that isn't JSON gives "[true]",
    /// which parses.
    /// </summary>
    static string WithWrongTypes(string text)
    {
        try
        {
            return Swap(JsonNode.Parse(text))?.ToJsonString() ?? "null";
        }
        catch (JsonException)
        {
            return "[true]";
        }
    }

    // The shape stays, so that a reader gets as far as the values.
    static JsonNode? Swap(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Swap(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Swap)]),
        _ => node?.GetValueKind() == JsonValueKind.String ? null : "text",
    };
}
