namespace Dovoru.Tools;

/// <summary>
/// Marks a static method that takes a <see cref="GameDriver"/> from the lobby to one screen. The gallery photographs that screen,
/// and lint reads its texts in every language.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class ScreenAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The level that the save has reached.</summary>
    public int Level { get; init; } = 30;

    /// <summary>The game's date, such as "2027-10-30 12:00", where the screen belongs to an event.</summary>
    public string? Now { get; init; }

    /// <summary>Seconds that pass between the method's end and the picture.</summary>
    public float Settle { get; init; } = 1;

    /// <summary>Only testers see the screen, so its words stay English.</summary>
    public bool ForTesters { get; init; }
}
