/*
 * Turns text ids into the player's language through the look-up that the current host was given.
 */
using System.Globalization;

namespace Dovoru.StandIns;

/// <summary>Lends the stand-ins the game's language table.</summary>
public sealed class SheetTexts(Func<string, string> lookUp)
{
    public static string Ok => Of("TXT_NO_290001");

    public static string Cancel => Of("TXT_NO_290002");

    Func<string, string> LookUp => lookUp;

    /// <summary>
    /// Formats even without values, so a literal brace in the table must be doubled.
    /// </summary>
    public static string Of(string id, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, GameHost.Current.Get<SheetTexts>().LookUp(id), values);
}
