/*
 * Turns a request's text into one letter per character in a single pass, taking tags out as it
 * meets them. Open colours and sizes wait on two separate stacks, whose tops style each new
 * letter, so closing a colour leaves the size alone.
 */
using System.Globalization;
using System.Text;

namespace Dovoru.Platform;

/// <summary>Reads a text into letters, following nested color and size tags. Anything that is not a known tag stays text.</summary>
sealed class RichText
{
    static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#ffffff",
        ["black"] = "#000000",
        ["red"] = "#ff0000",
        ["green"] = "#008000",
        ["blue"] = "#0000ff",
        ["yellow"] = "#ffff00",
        ["orange"] = "#ffa500",
    };

    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();

    public static Letter[] Read(in TextRequest request)
    {
        var tags = new RichText();
        var letters = new List<Letter>(request.Text.Length);
        var rest = request.Text.AsSpan();
        while (!rest.IsEmpty)
        {
            // A refused tag costs only its '<', which becomes a letter, and reading goes on right
            // behind it. In "<3 <b>x" the first try sees "3 <b" and fails, yet the later <b> is
            // still followed.
            if (request.IsRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && tags.Follow(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out int length);
            rest = rest[length..];
            // Tabs and carriage returns are dropped here, so "\r\n" counts as one line break.
            if (character.Value == '\n' || !Rune.IsControl(character))
            {
                letters.Add(tags.MakeLetter(character, request));
            }
        }

        return [.. letters];
    }

    /// <summary>
    /// A size tag of 30 in a text of size 20 gives a scale of 1.5. A line break borrows the space's
    /// glyph.
    /// </summary>
    Letter MakeLetter(Rune character, in TextRequest request) => new(
        character,
        Fonts.Find(request.Font, request.Language, character.Value == '\n' ? new Rune(' ') : character),
        sizes.TryPeek(out float size) ? size / request.FontSize : 1,
        colors.TryPeek(out var color) ? color : null);

    bool Follow(string tag)
    {
        switch (tag.Split('=', StringSplitOptions.TrimEntries))
        {
            case ["color", var name] when Color.TryParse(NamedColors.GetValueOrDefault(name, name).AsSpan().Trim('"'), out var color):
                colors.Push(color);
                return true;
            case ["size", var number] when int.TryParse(number, CultureInfo.InvariantCulture, out int size) && size > 0:
                sizes.Push(size);
                return true;
            case ["/color"]:
                // With nothing open this is false, and the stray closing tag shows as text.
                return colors.TryPop(out _);
            case ["/size"]:
                return sizes.TryPop(out _);
            case ["b" or "/b"]:
                // Every typeface is bold already.
                return true;
            default:
                return false;
        }
    }
}
