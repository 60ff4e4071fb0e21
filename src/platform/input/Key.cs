namespace Dovoru.Platform;

/// <summary>The keys that the game listens to. <see cref="Back"/> is Escape.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    F1,
}
