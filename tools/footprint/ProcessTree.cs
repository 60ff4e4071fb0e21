namespace Dovoru.Tools;

/// <summary>A process and all its descendants, read from the system's process table.</summary>
static class ProcessTree
{
    /// <summary>Linux counts processor time in hundredths of a second.</summary>
    public const double TicksPerSecond = 100;

    /// <summary>The processor time of the tree's live processes, and of the children that they have already waited for.</summary>
    public static long ProcessorTicks(int root) => Members(root).Sum(pid => Stat(pid) is [.., var own, var children] ? own + children : 0);

    /// <summary>The resident memory of each process, added up: pages that several of them share count once for each.</summary>
    public static long ResidentBytes(int root) => Members(root).Sum(ResidentBytesOf);

    public static List<int> Members(int root)
    {
        var parents = new Dictionary<int, int>();
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out int pid) && Stat(pid) is [var parent, ..])
            {
                parents[pid] = (int)parent;
            }
        }

        List<int> members = parents.ContainsKey(root) ? [root] : [];
        for (int i = 0; i < members.Count; i++)
        {
            members.AddRange(parents.Where(pair => pair.Value == members[i]).Select(pair => pair.Key));
        }

        return members;
    }

    /// <summary>The parent, the process's own processor time and that of its waited-for children; empty once it is gone.</summary>
    static long[] Stat(int pid)
    {
        try
        {
            string text = File.ReadAllText($"/proc/{pid}/stat");

            // The name, in parentheses, may hold spaces and parentheses of its own.
            string[] fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
            long Field(int number) => long.Parse(fields[number - 3]);
            return [Field(4), Field(14) + Field(15), Field(16) + Field(17)];
        }
        catch (IOException)
        {
            return [];
        }
    }

    static long ResidentBytesOf(int pid)
    {
        try
        {
            string? line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
