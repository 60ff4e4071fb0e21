using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>
/// In every language the fonts have every character, and on every screen each text fits its box with its words whole and
/// speaks the language: a word that only the English texts use gives away a text that code put together in English.
/// </summary>
static partial class UnreadableTexts
{
    /// <summary>The verb that checks one language; lint runs it once for each.</summary>
    public const string Verb = "lint-language";

    static readonly string[] Locales = ["en", "de", "fr", "es", "pt", "ru", "ja", "ko", "zh-CN", "zh-TW"];

    /// <summary>
    /// Each language's faults are gathered whole before they are joined: a parallel query that flattens them itself makes the
    /// native compiler give up on its nested generic code.
    /// </summary>
    public static IEnumerable<LintFault> Check() => Locales.AsParallel().AsOrdered().Select(locale => CheckInOwnProcess(locale).ToList()).ToList().SelectMany(faults => faults);

    /// <summary>Prints one language's faults, a line each.</summary>
    public static void Print(string locale, TextWriter output)
    {
        PrintMissingGlyphs(locale, output);
        var englishOnly = EnglishOnlyWords(locale);
        var unseen = ViewNames();
        foreach (var screen in GalleryScreen.Named(null))
        {
            string? failure = screen.TryVisit(locale, window: null, game =>
            {
                Overflows(screen, game).ForEach(output.WriteLine);
                EnglishTexts(screen, game, englishOnly).ForEach(output.WriteLine);
                unseen.ExceptWith(Scene.Root.GetAllBelow<Component>().Where(IsView).Select(view => Templates.Find(view.Node.Name)?.Design ?? ""));
            });
            if (failure is not null)
            {
                output.WriteLine($"{screen.Name}: {failure.Split('\n')[0]}");
            }
        }

        foreach (string name in unseen)
        {
            output.WriteLine($"no screen of the gallery shows \"{name}\", so its texts are unchecked");
        }
    }

    public static List<string> Overflows(GalleryScreen screen, GameDriver game) =>
    [
        .. from label in game.ShownLabels()
           where label.IsOverflowing || label.SplitsWord
           select $"{screen.Name}: \"{label.Text.ReplaceLineEndings(" ")}\" overflows {label.Node.Path}",
    ];

    static List<string> EnglishTexts(GalleryScreen screen, GameDriver game, HashSet<string> englishOnly) =>
    [
        .. from label in game.ShownLabels()
           where !screen.ForTesters && Words(label.Text).Any(englishOnly.Contains)
           select $"{screen.Name}: \"{label.Text.ReplaceLineEndings(" ")}\" is English, at {label.Node.Path}",
    ];

    /// <summary>The words of the English texts that no text of the language uses; none for English itself.</summary>
    static HashSet<string> EnglishOnlyWords(string locale)
    {
        using var game = GameDriver.Start(new DriverSetup { Locale = locale });
        var english = Configs.Language.Values.SelectMany(row => Words(row.L_EN)).ToHashSet();
        english.ExceptWith(Configs.Language.Keys.SelectMany(id => Words(Language.GetText(id))));
        return english;
    }

    static IEnumerable<string> Words(string text) => Word().Matches(text).Select(match => match.Value);

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();

    /// <summary>The templates of the dialogs and of the pages, whose texts only a screen of the gallery shows.</summary>
    static SortedSet<string> ViewNames()
    {
        using var game = GameDriver.Start();
        return [.. Templates.All.Where(template => template.Root.Components.ToArray().Any(IsView)).Select(template => template.Design)];
    }

    static bool IsView(Component component) => component is QZDialog or BaseLobbyPage or GamePage or MiniGamePage or LobbyCenter;

    static void PrintMissingGlyphs(string locale, TextWriter output)
    {
        using var game = GameDriver.Start(new DriverSetup { Locale = locale });
        foreach (string id in Configs.Language.Keys)
        {
            if (Fonts.MissingGlyphs(Language.GetText(id), Language.GetFont()) is { Length: > 0 } missing)
            {
                output.WriteLine($"{id}: no font has \"{missing}\"");
            }
        }
    }

    static IEnumerable<LintFault> CheckInOwnProcess(string locale)
    {
        using var process = ToolProcess.Start(Verb, locale);
        string[] lines = process.StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        process.WaitForExit();
        return (process.ExitCode == 0 ? lines : [.. lines, "the check crashed"])
            .Select(line => new LintFault("configs/Language", "", locale, line));
    }
}
