namespace Dovoru.Tools;

/// <summary>In every language the fonts have every character, and on every screen each text fits its box with its words whole.</summary>
static class UnreadableTexts
{
    /// <summary>The verb that checks one language; lint runs it once for each.</summary>
    public const string Verb = "lint-language";

    static readonly string[] Locales = ["en", "de", "fr", "es", "pt", "ru", "ja", "ko", "zh-CN", "zh-TW"];

    public static IEnumerable<LintFault> Check() => Locales.AsParallel().AsOrdered().SelectMany(CheckInOwnProcess);

    /// <summary>Prints one language's faults, a line each.</summary>
    public static void Print(string locale, TextWriter output)
    {
        PrintMissingGlyphs(locale, output);
        var unseen = ViewNames();
        foreach (var screen in GalleryScreen.Named(null))
        {
            string? failure = screen.TryVisit(locale, window: null, game =>
            {
                Overflows(screen, game).ForEach(output.WriteLine);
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
