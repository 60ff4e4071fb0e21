/*
 * Finds the static methods marked with ScreenAttribute by reflection and makes one visitable
 * screen of each mark. Named yields them in name order; TryVisit then starts a game with the
 * mark's level and date, runs the marked method, waits and hands the game to the caller. The game
 * is disposed when the visit ends, so the caller must take what it needs inside the callback.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Dovoru.Tools;

/// <summary>One page or dialog of the game, and the way there.</summary>
sealed class GalleryScreen(ScreenAttribute about, Action<GameDriver> open)
{
    public string Name => about.Name;

    public bool ForTesters => about.ForTesters;

    /// <summary>
    /// A method with two marks gives two screens with the same steps, such as level-play and
    /// level-large. A marked method must fit Action&lt;GameDriver&gt;, or CreateDelegate throws
    /// while the list is read.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Assemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Assemblies)]
    public static IEnumerable<GalleryScreen> Named(string? part) =>
        from method in typeof(GalleryScreen).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        from about in method.GetCustomAttributes<ScreenAttribute>()
        where about.Name.Contains(part ?? "", StringComparison.OrdinalIgnoreCase)
        orderby about.Name
        select new GalleryScreen(about, method.CreateDelegate<Action<GameDriver>>());

    /// <summary>Starts a game of its own, opens the screen and lends it out. Returns what went wrong, or null.</summary>
    public string? TryVisit(string locale, (int Width, int Height)? window, Action<GameDriver> look)
    {
        try
        {
            Visit(locale, window, look);
            return null;
        }
        catch (Exception failure)
        {
            // A driver's failure is told by its message alone, any other with its type and stack
            // trace. This also covers what the caller's look throws.
            return failure is DriverException ? failure.Message : failure.ToString();
        }
    }

    void Visit(string locale, (int Width, int Height)? window, Action<GameDriver> look)
    {
        // The invariant culture keeps the mark's date from being read differently under another
        // system language.
        DateTime? now = about.Now is null ? null : DateTime.Parse(about.Now, CultureInfo.InvariantCulture);
        using var game = GameDriver.Start(new DriverSetup
        {
            Level = about.Level,
            Locale = locale,
            Options = new GameOptions { Now = now, Window = window },
        });
        open(game);
        game.Wait(about.Settle);
        look(game);
    }
}
