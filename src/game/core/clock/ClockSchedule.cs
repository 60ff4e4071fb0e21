namespace Varnell.Core;

/// <summary>The timed actions of one clock, in the order of their registration.</summary>
sealed class ClockSchedule
{
    readonly List<ClockEvent> entries = [];

    /// <summary>A period of 0 runs the action once.</summary>
    public ClockEvent Add(Action? action, long stamp, int cycle)
    {
        var entry = ClockEvent.Build(action, stamp, cycle, bOnce: cycle == 0);
        entries.Add(entry);
        return entry;
    }

    public void Remove(ClockEvent entry) => entries.Remove(entry);

    public void RemoveAt(int index)
    {
        if (index >= 0 && index < entries.Count)
        {
            entries.RemoveAt(index);
        }
    }

    /// <summary>Runs what is due, last registered first. An entry that is several periods late catches up by one period a call.</summary>
    public void RunDue(long now)
    {
        // Actions add and remove entries, so the walk is over a copy.
        foreach (var entry in entries.FindAll(entry => entry.stamp <= now).AsEnumerable().Reverse())
        {
            if (entries.Contains(entry))
            {
                Run(entry);
            }
        }
    }

    void Run(ClockEvent entry)
    {
        if (entry.IsCycle())
        {
            entry.stamp += entry.cycle;
        }

        // Removed first, or an action that throws would run again in every frame.
        if (entry.once)
        {
            entries.Remove(entry);
        }

        entry.action?.Invoke();
    }
}
