namespace Dovoru.Server;

/// <summary>A player's entry on a rank board.</summary>
/// <param name="Photo">The avatar's id times 1000, plus the frame's.</param>
sealed record Standing(string Nick, int Photo, int Score);
