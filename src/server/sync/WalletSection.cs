/*
 * Keeps the counts in the order in which their ids first appeared, because SyncCommands.Heartbeat
 * compares a hash over the text written here with the game's own.
 */
namespace Dovoru.Server;

/// <summary>The count of each item, stored as a list of ids and a list of counts.</summary>
sealed class WalletSection
{
    readonly OrderedDictionary<string, int> counts = [];

    public WalletSection(string text)
    {
        var lists = text == "" ? new Lists([], []) : Wire.Read<Lists>(text);
        foreach (var (id, count) in lists.Keys.Zip(lists.Values))
        {
            // A repeated id keeps its first place but takes its last count.
            counts[Wire.Required(id)] = count;
        }
    }

    public void Apply(Operation operation)
    {
        if (operation.Kind == Operation.Verb.Delete)
        {
            counts.Remove(operation.Key);
        }
        else
        {
            // An item not yet held counts as 0.
            counts[operation.Key] = operation.AppliedToCount(counts.GetValueOrDefault(operation.Key));
        }
    }

    public string ToText() => Wire.Write(new Lists([.. counts.Keys], [.. counts.Values]));

    internal sealed record Lists(List<string> Keys, List<int> Values);
}
