namespace Dovoru.Server;

/// <summary>The stars of each level, from level 1 on.</summary>
sealed class StarSection(string text)
{
    const int MostStars = 3;

    /// <summary>Well above the game's last level; it only keeps a request from making the list enormous.</summary>
    const int HighestLevel = 100_000;

    readonly List<int> stars = text == "" ? [] : Wire.Read<List<int>>(text);

    /// <summary>As in the game, only a level with all its stars keeps them against a worse result.</summary>
    public void Apply(Operation operation)
    {
        int level = Operation.Parse<int>(operation.Key);
        Refusal.Unless(level is >= 1 and <= HighestLevel);
        stars.AddRange(new int[Math.Max(level - stars.Count, 0)]);
        int result = operation.AppliedToCount(stars[level - 1]);
        if (stars[level - 1] < MostStars || operation.Kind == Operation.Verb.Delete)
        {
            stars[level - 1] = result;
        }
    }

    public string ToText() => Wire.Write(stars);
}
