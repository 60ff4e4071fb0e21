using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Finds each character in the system's fonts: in the families that the content lists for a font key, then in those of the
/// current language's region, then in whatever the system offers.
/// </summary>
public static class Fonts
{
    public const string DefaultKey = "font_common";
    internal const string ListPath = "font/fonts.json";

    static readonly Lazy<JsonNode> Lists = new(() => JsonNode.Parse(Assets.TryText(ListPath) ?? "{}")!);
    static readonly Dictionary<string, Typeface?> Families = [];
    static readonly Dictionary<(string Key, string Language, Rune Character), Glyph> Glyphs = [];

    /// <summary>The language tag ("ja", "ko", "zh-CN", "zh-TW" or any other) that picks the regional form of Han characters.</summary>
    public static string Language { get; set; } = "en";

    public static bool HasKey(string key) => Lists.Value["Fonts"]?[key] is not null;

    /// <summary>The characters of a text that no font on this system can draw.</summary>
    public static string MissingGlyphs(string text, string key = DefaultKey) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(rune => !Rune.IsWhiteSpace(rune) && Find(key, Language, rune).IsMissing));

    /// <summary>Reads which fonts there are ahead of need, on any thread.</summary>
    internal static void LoadSystemList()
    {
        _ = SKFontManager.Default.FontFamilyCount;
        _ = Lists.Value;
    }

    internal static Glyph Find(string key, string language, Rune character)
    {
        if (!Glyphs.TryGetValue((key, language, character), out var glyph))
        {
            Glyphs[(key, language, character)] = glyph = FindTypeface(key, language, character).MakeGlyph(character);
        }

        return glyph;
    }

    static Typeface FindTypeface(string key, string language, Rune character)
    {
        var listed = PreferredFamilies(key, language).Select(Open).FirstOrDefault(typeface => typeface?.Has(character) == true);
        return listed ?? new Typeface(
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value) ?? SKTypeface.Default, 0);
    }

    static IEnumerable<string> PreferredFamilies(string key, string language)
    {
        var regional = Lists.Value["Regional"]?.AsObject() ?? [];
        JsonNode?[] lists =
            [Lists.Value["Fonts"]?[HasKey(key) ? key : DefaultKey], regional[language], .. regional.Select(pair => pair.Value)];
        return lists.OfType<JsonArray>().SelectMany(list => list.GetValues<string>());
    }

    static Typeface? Open(string family)
    {
        if (!Families.TryGetValue(family, out var typeface))
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            float extraWeight = Lists.Value["ExtraWeight"]?[family]?.GetValue<float>() ?? 0;
            Families[family] = typeface = styles.Count > 0 ? new Typeface(styles.CreateTypeface(SKFontStyle.Bold), extraWeight) : null;
        }

        return typeface;
    }
}
