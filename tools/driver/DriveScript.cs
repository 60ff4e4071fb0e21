/*
 * Plays a game without a window from a script of one command a line. Play starts the game, lends
 * it to a script for Run and disposes of it afterwards. Run splits each line into a verb and the
 * rest, and Obey turns these into one GameDriver call. Failures travel up as exceptions, which end
 * the script with a message and exit code 1.
 */
using System.Globalization;

namespace Dovoru.Tools;

/// <summary>Plays a game from lines of text, for <c>./dev drive</c>.</summary>
public sealed class DriveScript(GameDriver game, TextWriter output)
{
    public const string Verbs = "click PATH|X Y, drag X Y X Y, wheel X Y NOTCHES, key NAME, type TEXT, wait SECONDS|PATH, tree, shot FILE, "
        + "autoplay, dismiss, restart";

    /// <summary>
    /// Starts the game and plays the lines. A game that cannot start on its folder, or that logs an error as it starts, for one
    /// on a read-only save, says why, and gives 1.
    /// </summary>
    public static int Play(DriverSetup setup, TextReader lines, TextWriter output)
    {
        GameDriver game;
        try
        {
            game = GameDriver.Start(setup);
        }
        catch (Exception refusal) when (refusal is DataFolderException or DriverException)
        {
            output.WriteLine(refusal.Message);
            return 1;
        }

        // Disposing also deletes the driver's temporary data folder, even when a line fails.
        using (game)
        {
            return new DriveScript(game, output).Run(lines);
        }
    }

    /// <summary>Stops at the first line that fails, and returns the exit code.</summary>
    public int Run(TextReader lines)
    {
        // Blank and comment lines count too, so the number in a failure message matches the input.
        // The null at the end of the input ends the loop.
        for (int number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line.Split(' ', 2, StringSplitOptions.TrimEntries) is [var verb, .. var rest] && verb != "" && !verb.StartsWith('#'))
                {
                    Obey(verb, rest.FirstOrDefault(""));
                }
            }
            catch (Exception failure) when (failure is DriverException or DataFolderException or IOException)
            {
                output.WriteLine($"Line {number}, \"{line}\": {failure.Message}");
                return 1;
            }
        }

        return 0;
    }

    void Obey(string verb, string text)
    {
        // The count of numbers tells the forms of a verb apart: "click 640 360" clicks a point,
        // "click Confirm/OK" has none and so clicks a path, and "click 5" fits no form. Typed text
        // may be anything, digits included.
        Action action = (verb, Numbers(text)) switch
        {
            ("click", [var x, var y]) => () => game.ClickAt(new Vector2(x, y)),
            ("click", []) => () => game.Click(text),
            ("drag", [var x, var y, var toX, var toY]) => () => game.Drag(new Vector2(x, y), new Vector2(toX, toY)),
            ("wheel", [var x, var y, var notches]) => () => game.Wheel(new Vector2(x, y), notches),
            ("key", []) when ParseKey(text) is { } key => () => game.Press(key),
            ("type", _) => () => game.Type(text),
            ("wait", [var seconds]) => () => game.Wait(seconds),
            ("wait", []) => () => game.WaitFor(text),
            ("tree", []) => () => output.Write(game.Tree()),
            ("shot", []) when text != "" => () => game.Screenshot(text),
            ("autoplay", []) => game.Autoplay,
            ("dismiss", []) => game.DismissDialogs,
            ("restart", []) => game.Restart,
            _ => throw new DriverException($"Not understood. A line is one of: {Verbs}."),
        };
        action();
    }

    /// <summary>
    /// Null, for a name that is no key, sends the line on to the "Not understood" case.
    /// </summary>
    static Key? ParseKey(string name) =>
        name.Equals("escape", StringComparison.OrdinalIgnoreCase)
            ? Key.Back
            : Enum.TryParse(name, ignoreCase: true, out Key key) ? key : null;

    /// <summary>Empty unless every word is a number.</summary>
    static float[] Numbers(string text)
    {
        // NaN marks a word that is no number, so "Level 2" becomes NaN and 2, and the whole text
        // counts as a path. The invariant culture reads "0.5" alike on every machine.
        float[] numbers = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return Array.TrueForAll(numbers, float.IsFinite) ? numbers : [];
    }
}
