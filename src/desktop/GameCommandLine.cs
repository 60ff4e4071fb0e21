/*
 * Turns command-line arguments into a GameOptions. The constructor gives the options their parsers
 * and adds them to a command; Invoke parses the arguments and runs that command, whose action can
 * pass the parse result to Read. A parser that returns null puts an error on its argument, and the
 * run then ends with the usage exit code instead of the action. An absent option reads as null or
 * false, except the renderer, which becomes Auto.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;

namespace Dovoru.Desktop;

/// <summary>The game's options, for any command that starts it.</summary>
public sealed class GameCommandLine
{
    /// <summary>
    /// Differs from the 0 and 1 of DesktopGame.Play, so a script can tell a mistyped command from a
    /// failed start.
    /// </summary>
    public const int UsageExitCode = 2;

    const string TimeFormat = "yyyy-MM-dd HH:mm";
    const int SmallestSide = 100;
    const int LargestSide = 8192;

    readonly Option<string> dataFolder =
        new("--data-dir") { Description = "Where the save and the settings are kept.", HelpName = "DIR" };
    readonly Option<(int, int)?> window = WindowOption();
    readonly Option<RendererChoice?> renderer = new("--renderer") { Description = "How to draw.", HelpName = "auto|gl|software" };
    readonly Option<Uri> server = new("--server") { Description = "A game server, in place of the built-in one.", HelpName = "URL" };
    readonly Option<string> link = new("--link") { Description = "Start as if opened by an invitation link.", HelpName = "ID" };
    readonly Option<bool> debug = new("--debug") { Description = "For testers: the debug tools and the full log." };
    readonly Option<DateTime?> now = new("--now") { Description = "For testers: the time to start at.", HelpName = TimeFormat };
    readonly Option<int?> seed = new("--seed") { Description = "For testers: the seed of all random draws.", HelpName = "N" };
    readonly Option<bool> offline = new("--offline") { Description = "For testers: play without a network." };

    /// <summary>Adds the options to a command.</summary>
    public GameCommandLine(Command command)
    {
        // A relative folder is resolved here, against the directory current at parse time. Blank
        // text gives null and so an error.
        ParseWith(dataFolder, text => text.Trim().Length > 0 ? Path.GetFullPath(text) : null, "a folder");
        ParseWith(server, ParseAddress, "an http or https address");
        ParseWith(renderer, ParseRenderer, "auto, gl or software");
        ParseWith(seed, text => int.TryParse(text, out int number) ? number : null, "a whole number");
        ParseWith(now, ParseTime, "a time such as \"2030-12-24 18:00\"");
        // The window option already has its parser from WindowOption; link, debug and offline keep
        // the library's own.
        Option[] options = [dataFolder, window, renderer, server, link, debug, now, seed, offline];
        Array.ForEach(options, command.Options.Add);
    }

    /// <summary>Runs a command. Arguments that are unknown or malformed get the usage and <see cref="UsageExitCode"/>.</summary>
    public static int Invoke(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        // With the library's handler off, an exception from the action reaches the caller. With no
        // termination timeout the library leaves Ctrl+C alone, so that QuitSignals can turn it
        // into a quit event.
        int exitCode =
            parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        return parsed.Action is ParseErrorAction ? UsageExitCode : exitCode;
    }

    public static Option<(int, int)?> WindowOption()
    {
        var window = new Option<(int, int)?>("--window") { Description = "The window's size.", HelpName = "WxH" };
        ParseWith(window, ParseSize, $"a size such as 540x960, from {SmallestSide} to {LargestSide} a side");
        return window;
    }

    public GameOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(dataFolder),
        Window = parsed.GetValue(window),
        Renderer = parsed.GetValue(renderer) ?? RendererChoice.Auto,
        Server = parsed.GetValue(server),
        Link = parsed.GetValue(link),
        IsDebug = parsed.GetValue(debug),
        Now = parsed.GetValue(now),
        Seed = parsed.GetValue(seed),
        IsOffline = parsed.GetValue(offline),
    };

    /// <summary>
    /// Null from the parser means malformed, so T must be able to hold null: hence int? and
    /// DateTime? rather than the bare types.
    /// </summary>
    static void ParseWith<T>(Option<T> option, Func<string, T?> parse, string expected)
    {
        // Exactly one argument, so that Tokens[0] below exists.
        option.Arity = ArgumentArity.ExactlyOne;
        option.CustomParser = argument =>
        {
            var value = parse(argument.Tokens[0].Value);
            if (value is null)
            {
                argument.AddError($"{option.Name} takes {expected}.");
            }

            return value;
        };
    }

    /// <summary>
    /// "540x960" gives (540, 960). "540x" fails on its empty second side, and "1x2x3" on its three
    /// parts.
    /// </summary>
    static (int, int)? ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height
            ? (width, height)
            : null;

    static int? ParseSide(string text) => int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;

    /// <summary>
    /// Letters only, because Enum.TryParse would also take numbers and comma-separated lists.
    /// </summary>
    static RendererChoice? ParseRenderer(string text) =>
        text.All(char.IsAsciiLetter) && Enum.TryParse(text, ignoreCase: true, out RendererChoice choice) ? choice : null;

    /// <summary>
    /// The scheme test also turns away file paths, which can parse as absolute addresses.
    /// </summary>
    static Uri? ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// The result has no time zone of its own, and ShiftedCalendar takes it as local time.
    /// </summary>
    static DateTime? ParseTime(string text) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
