using System.Globalization;
using System.Text;

namespace Varnell.Core;

/// <summary>
/// How a language groups the digits of a number that it shows, and the one place where the game's language reaches a number format.
/// Only shown numbers go through it: what is parsed, stored or sent keeps the invariant culture.
/// </summary>
/// <param name="Separator">What stands between groups of three digits.</param>
/// <param name="LeastGrouped">The fewest digits that are grouped at all: Spanish writes 1234, but 12.345.</param>
sealed record DigitGrouping(string Separator, int LeastGrouped = 4)
{
    /// <summary>Where a language wants a narrow no-break space, this one: the game's fonts lack the narrow one.</summary>
    public const string NoBreakSpace = "\u00a0";

    public static readonly DigitGrouping Comma = new(",");

    /// <summary>A whole number with its digits grouped.</summary>
    public string Write(long value)
    {
        string digits = value.ToString(CultureInfo.InvariantCulture);
        int sign = value < 0 ? 1 : 0;
        if (digits.Length - sign < LeastGrouped)
        {
            return digits;
        }

        var grouped = new StringBuilder(digits);
        for (int at = digits.Length - 3; at > sign; at -= 3)
        {
            grouped.Insert(at, Separator);
        }

        return grouped.ToString();
    }
}
