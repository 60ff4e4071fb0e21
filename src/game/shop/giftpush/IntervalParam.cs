/*
 * Parses an interval once, so that numbers can be tested against it later: the brackets give the
 * type and the two parts around the comma the bounds, so "[1,5)" becomes 1, 5 and L_CLOSE_R_OPEN.
 */
namespace Varnell.Shops;

/// <summary>An interval as the tables write it: "[1,5)", or "[3,+]" and "(-,0]" without an upper or a lower bound.</summary>
public sealed class IntervalParam
{
    public readonly IntervalType eType;
    public readonly int intStart;
    public readonly int intEnd;

    public IntervalParam(string text)
    {
        eType = (text[0], text[^1]) switch
        {
            ('(', ')') => IntervalType.OPEN,
            ('(', ']') => IntervalType.L_OPEN_R_CLOSE,
            ('[', ')') => IntervalType.L_CLOSE_R_OPEN,
            _ => IntervalType.CLOSE,
        };
        string[] bounds = text[1..^1].Split(',');
        (intStart, intEnd) = (Bound(bounds[0]), Bound(bounds[1]));
    }

    public bool Check(int number) => FMath.InInterval(ref number, intStart, intEnd, eType);

    /// <summary>
    /// A missing bound becomes the limit of int, so "[3,+]" runs from 3 to int.MaxValue. Text that
    /// is neither a sign alone nor a whole number makes int.Parse throw.
    /// </summary>
    static int Bound(string text) => text switch
    {
        "+" => int.MaxValue,
        "-" => int.MinValue,
        _ => int.Parse(text),
    };
}
