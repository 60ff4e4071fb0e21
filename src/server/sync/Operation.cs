using System.Globalization;
using System.Net;
using System.Text.Json.Serialization;

namespace Dovoru.Server;

/// <summary>One change to a save.</summary>
/// <param name="Section">"other", "item" or "map".</param>
/// <param name="Key">A field's name, an item's id or a level.</param>
sealed record Operation(
    [property: JsonPropertyName("t")] string Section,
    [property: JsonPropertyName("o")] Operation.Verb Kind,
    [property: JsonPropertyName("k")] string Key,
    [property: JsonPropertyName("v")] Operation.Operand Value)
{
    public enum Verb
    {
        Add,
        Set,
        Delete,
    }

    public enum ValueRule
    {
        Integer,
        Fraction,
        Flag,
        Text,
        ListElement,
        NamedEntry,
        MapEntry,
    }

    public static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new Refusal(HttpStatusCode.BadRequest);

    /// <summary>What a whole number is after this change.</summary>
    public long Applied(long before) => Kind switch
    {
        Verb.Add => long.CreateSaturating((Int128)before + Parse<long>(Value.Text)),
        Verb.Set => Parse<long>(Value.Text),
        _ => 0,
    };

    /// <summary>The same for a count, which the game holds in 32 bits.</summary>
    public int AppliedToCount(int before) => int.CreateSaturating(Applied(before));

    /// <param name="SubKey">The entry inside the value; empty for the whole value.</param>
    public sealed record Operand(
        [property: JsonPropertyName("t")] ValueRule Rule,
        [property: JsonPropertyName("k")] string SubKey,
        [property: JsonPropertyName("v")] string Text);
}
