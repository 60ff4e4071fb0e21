namespace Dovoru.Platform;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters unless punctuation would be
/// stranded.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー～…）」』】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%»";
    const string NeverLast = "（「『【《〈“‘(«";

    /// <summary>True when a new line may start with the letter at <paramref name="index"/>.</summary>
    public static bool IsAllowedBefore(ReadOnlySpan<Letter> letters, int index)
    {
        int before = letters[index - 1].Character.Value;
        int after = letters[index].Character.Value;
        if (letters[index].IsSpace || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
        {
            return false;
        }

        bool followsHyphen = before == '-' && index > 1 && !letters[index - 2].IsSpace;
        return letters[index - 1].IsSpace || followsHyphen || IsUnspacedScript(before) || IsUnspacedScript(after);
    }

    static bool IsAmong(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);

    static bool IsUnspacedScript(int character) =>
        character is (>= 0x2e80 and <= 0x312f) or (>= 0x3190 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff) or (>= 0xff00 and <= 0xffef)
            or (>= 0x20000 and <= 0x3ffff);
}
