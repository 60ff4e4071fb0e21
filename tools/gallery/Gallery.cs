/*
 * Writes the sheets first, then visits one after the other the screens whose name contains the
 * filter, and turns the results into an exit code. A screen that fails becomes a line of output
 * and does not stop the rest. Sheets count in the closing message but not in the exit code.
 */
namespace Dovoru.Tools;

/// <summary>Photographs every screen and all art, for <c>./dev gallery</c>.</summary>
sealed class Gallery(string folder, string locale, (int Width, int Height)? window, TextWriter output)
{
    /// <summary>Returns the exit code: 1 when a screen could not be shown.</summary>
    public int Write(string? only)
    {
        Directory.CreateDirectory(folder);
        int sheets = ContactSheets.Write(folder, only) + KitSheets.Write(folder, only);
        // The spread runs every visit here, once, so the counts below read stored results instead
        // of visiting again.
        bool[] results = [.. GalleryScreen.Named(only).Select(TryPhotograph)];
        output.WriteLine($"{results.Count(isWritten => isWritten)} of {results.Length} screens and {sheets} sheets are in {folder}.");
        return results.Contains(false) ? 1 : 0;
    }

    bool TryPhotograph(GalleryScreen screen)
    {
        string? failure = screen.TryVisit(locale, window, game =>
        {
            game.Screenshot(Path.Combine(folder, screen.Name + ".png"));
            // Overflowing texts are only printed; the screen still counts as written.
            UnreadableTexts.Overflows(screen, game).ForEach(output.WriteLine);
        });
        if (failure is not null)
        {
            output.WriteLine($"{screen.Name}: {failure}");
        }

        return failure is null;
    }
}
