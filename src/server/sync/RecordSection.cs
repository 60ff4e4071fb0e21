/*
 * Applies changes to the main record, held as a dictionary of JSON nodes from the constructor's
 * parsing until ToText writes it out. Apply looks at the rule first: a NamedEntry change edits one
 * entry in a list, even when it is a delete, while other deletes remove the whole field and the
 * rest go through ChangedValue.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Rule = Dovoru.Server.Operation.ValueRule;
using Verb = Dovoru.Server.Operation.Verb;

namespace Dovoru.Server;

/// <summary>The main record: an object whose fields the server need not know. Those that no change names stay as uploaded.</summary>
sealed class RecordSection(string text)
{
    readonly Dictionary<string, JsonNode?> fields = text == "" ? [] : Wire.Read<Dictionary<string, JsonNode?>>(text);

    public void Apply(Operation operation)
    {
        if (operation.Value.Rule == Rule.NamedEntry)
        {
            fields[operation.Key] = JsonSerializer.SerializeToNode(ChangedList(operation), Wire.Contract<List<Entry>>());
        }
        else if (operation.Kind == Verb.Delete)
        {
            fields.Remove(operation.Key);
        }
        else
        {
            fields[operation.Key] = ChangedValue(operation);
        }
    }

    public string ToText() => Wire.Write(fields);

    /// <summary>
    /// Add starts a missing field at 0, and Set ignores the old value, hence the 0 passed in.
    /// </summary>
    JsonNode ChangedValue(Operation operation) => (operation.Value.Rule, operation.Kind) switch
    {
        (Rule.Integer, Verb.Add) => operation.Applied(Field<long>(operation.Key)),
        (Rule.Integer, Verb.Set) => operation.Applied(0),
        (Rule.Text, Verb.Set) => operation.Value.Text,

        // The game has names for further rules, but sends none of them.
        _ => throw new Refusal(HttpStatusCode.BadRequest),
    };

    List<Entry> ChangedList(Operation operation)
    {
        string key = operation.Value.SubKey;
        var entries = (Field<List<Entry>>(operation.Key) ?? []).ConvertAll(Wire.Required);
        if (operation.Kind == Verb.Delete)
        {
            // An empty key empties the list, and the field itself stays.
            return entries.FindAll(entry => key != "" && entry.Key != key);
        }

        if (!entries.Exists(entry => entry.Key == key))
        {
            // Starting at 0 lets the step below treat a new entry like an old one: Add 3 gives 3.
            entries.Add(new Entry(key, 0));
        }

        return entries.ConvertAll(entry => entry.Key == key ? entry with { Value = operation.AppliedToCount(entry.Value) } : entry);
    }

    /// <summary>
    /// A missing field and a JSON null both give the default: 0 for a number, null for a list.
    /// </summary>
    T? Field<T>(string name) => fields.GetValueOrDefault(name) is { } value ? value.Deserialize(Wire.Contract<T>()) : default;

    internal sealed record Entry(string Key, int Value);
}
