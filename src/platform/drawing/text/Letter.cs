using System.Text;

namespace Dovoru.Platform;

/// <summary>A character with what the tags around it say; <paramref name="Scale"/> is its size as a share of the text's.</summary>
readonly record struct Letter(Rune Character, Glyph Glyph, float Scale, Color? Color)
{
    /// <summary>In ems of the whole text.</summary>
    public float Advance => Character.Value == '\n' ? 0 : Glyph.Advance * Scale;

    public bool IsSpace => Character.Value is ' ' or '\n' or '\u3000';
}
