/*
 * Turns the text of SVG attributes into Skia geometry: TryAppend adds path data to a builder, and
 * Transform folds a transform list into one matrix. Both loop over a Reader, which holds the place
 * in the text. A number or flag that can't be read sets the reader's Failed, which is never reset,
 * so each loop reads a whole command first and checks once after it. Malformed text gives false or
 * null, which SvgReader turns into a fault.
 */
using System.Globalization;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>The two little languages inside SVG attributes: path data and transform lists.</summary>
static class SvgPath
{
    /// <summary>Adds the path data to the path; false, with where reading stopped, for data that is not well formed.</summary>
    public static bool TryAppend(SKPathBuilder path, string data, out int position)
    {
        var reader = new Reader(data);
        char command = '\0';
        char previous = '\0';
        SKPoint current = default, start = default, control = default;
        while (reader.SkipSeparators())
        {
            // Marks the command, or the repeated group of numbers, about to be read, so that a
            // failure points at its start.
            position = reader.Position;
            if (char.IsAsciiLetter(reader.Peek))
            {
                command = reader.Take();
            }
            else if (command is '\0' or 'Z' or 'z')
            {
                // Numbers need a command to repeat. A repeated Z would read nothing, and the loop
                // would never move on.
                return false;
            }

            // A path begins with a move.
            if (previous == '\0' && command is not ('M' or 'm'))
            {
                return false;
            }

            bool relative = char.IsAsciiLetterLower(command);
            // Fixed before current moves, so all points of one relative curve count from where the
            // curve starts.
            var origin = relative ? current : default;
            // The reader is a struct, so a copy would advance alone and leave the caller to read
            // the pair again.
            SKPoint Point(ref Reader reader) => new SKPoint(reader.Number(), reader.Number()) + origin;
            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    // At the start of a path, "m 10 10 20 20" moves to (10, 10) and then draws a
                    // line to (30, 30).
                    current = start = Point(ref reader);
                    path.MoveTo(current);

                    // Pairs after a move are lines.
                    command = relative ? 'l' : 'L';
                    break;
                case 'L':
                    current = Point(ref reader);
                    path.LineTo(current);
                    break;
                case 'H':
                    current = new SKPoint(reader.Number() + origin.X, current.Y);
                    path.LineTo(current);
                    break;
                case 'V':
                    current = new SKPoint(current.X, reader.Number() + origin.Y);
                    path.LineTo(current);
                    break;
                case 'C':
                    var first = Point(ref reader);
                    control = Point(ref reader);
                    current = Point(ref reader);
                    path.CubicTo(first, control, current);
                    break;
                case 'S':
                    // Mirrors the last control point about the current point: a control of (10, 0)
                    // and a current point of (20, 10) give (30, 20). After any other command the
                    // current point itself serves.
                    var reflected = previous is 'C' or 'S' ? current + current - control : current;
                    control = Point(ref reader);
                    current = Point(ref reader);
                    path.CubicTo(reflected, control, current);
                    break;
                case 'Q':
                    control = Point(ref reader);
                    current = Point(ref reader);
                    path.QuadTo(control, current);
                    break;
                case 'T':
                    control = previous is 'Q' or 'T' ? current + current - control : current;
                    current = Point(ref reader);
                    path.QuadTo(control, current);
                    break;
                case 'A':
                    var radii = new SKPoint(MathF.Abs(reader.Number()), MathF.Abs(reader.Number()));
                    float rotation = reader.Number();
                    var size = reader.Flag() ? SKPathArcSize.Large : SKPathArcSize.Small;
                    var direction = reader.Flag() ? SKPathDirection.Clockwise : SKPathDirection.CounterClockwise;
                    current = Point(ref reader);
                    path.ArcTo(radii, rotation, size, direction, current);
                    break;
                case 'Z':
                    path.Close();
                    // A relative command after a close counts from the start of the contour.
                    current = start;
                    break;
                default:
                    return false;
            }

            // The segment has been added by now, with zeros for what couldn't be read, so after
            // false the path is of no use.
            if (reader.Failed)
            {
                return false;
            }

            previous = char.ToUpperInvariant(command);
        }

        position = reader.Position;
        return true;
    }

    /// <summary>The matrix of a transform list, or null for one that is not well formed.</summary>
    public static SKMatrix? Transform(string list)
    {
        var matrix = SKMatrix.Identity;
        var reader = new Reader(list);
        while (reader.SkipSeparators())
        {
            int nameStart = reader.Position;
            while (char.IsAsciiLetter(reader.Peek))
            {
                reader.Take();
            }

            string name = list[nameStart..reader.Position];
            reader.SkipSeparators();
            if (reader.Take() != '(')
            {
                return null;
            }

            // The zeros serve for what is left out: "translate(5)" moves by (5, 0).
            Span<float> values = [0, 0, 0, 0, 0, 0];
            int count = 0;
            // A word that is no number may leave the reader in place; the bound on count ends the
            // loop then. It also leaves a seventh value unread, which fails the test for the
            // bracket.
            while (reader.SkipSeparators() && reader.Peek != ')' && count < values.Length)
            {
                values[count++] = reader.Number();
            }

            if (reader.Take() != ')' || reader.Failed)
            {
                return null;
            }

            // SVG lists a matrix by columns and SKMatrix takes rows, hence the order 0, 2, 4, 1,
            // 3, 5.
            SKMatrix? step = (name, count) switch
            {
                ("translate", 1 or 2) => SKMatrix.CreateTranslation(values[0], values[1]),
                ("scale", 1) => SKMatrix.CreateScale(values[0], values[0]),
                ("scale", 2) => SKMatrix.CreateScale(values[0], values[1]),
                ("rotate", 1) => SKMatrix.CreateRotationDegrees(values[0]),
                ("rotate", 3) => SKMatrix.CreateRotationDegrees(values[0], values[1], values[2]),
                ("matrix", 6) => new SKMatrix(values[0], values[2], values[4], values[1], values[3], values[5], 0, 0, 1),
                _ => null,
            };
            if (step is null)
            {
                return null;
            }

            // The last step in the list acts on a point first: "translate(10) scale(2)" takes x =
            // 3 to 6 and then to 16.
            matrix = matrix.PreConcat(step.Value);
        }

        return matrix;
    }

    ref struct Reader(string text)
    {
        int at;

        public readonly int Position => at;

        public bool Failed { get; private set; }

        public readonly char Peek => at < text.Length ? text[at] : '\0';

        public char Take() => at < text.Length ? text[at++] : '\0';

        /// <summary>Skips spaces and commas; false at the end.</summary>
        public bool SkipSeparators()
        {
            while (at < text.Length && text[at] is ' ' or ',' or '\n' or '\r' or '\t')
            {
                at++;
            }

            return at < text.Length;
        }

        /// <summary>
        /// Stops where the number can't go on, so "10-5" is 10 and -5, and "1.5.5" is 1.5 and .5.
        /// </summary>
        public float Number()
        {
            SkipSeparators();
            int start = at;
            if (Peek is '+' or '-')
            {
                at++;
            }

            int digits = SkipDigits();
            if (Peek == '.')
            {
                at++;
                digits += SkipDigits();
            }

            if (digits > 0 && Peek is 'e' or 'E')
            {
                int mark = at++;
                if (Peek is '+' or '-')
                {
                    at++;
                }

                if (SkipDigits() == 0)
                {
                    // An e without digits after it is no exponent, so it and any sign are given
                    // back.
                    at = mark;
                }
            }

            // Refuses a lone sign or point, and a number too large for a float, such as 1e99,
            // which parses as infinity.
            if (digits == 0 || !float.TryParse(text.AsSpan(start, at - start), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                || !float.IsFinite(number))
            {
                Failed = true;
                return 0;
            }

            return number;
        }

        /// <summary>An arc's flag, which is one digit and need not be followed by a separator.</summary>
        public bool Flag()
        {
            SkipSeparators();
            char flag = Take();
            // In an arc, "0110" after the rotation is read as the flags 0 and 1 and then the
            // number 10.
            Failed |= flag is not ('0' or '1');
            return flag == '1';
        }

        int SkipDigits()
        {
            int start = at;
            while (char.IsAsciiDigit(Peek))
            {
                at++;
            }

            return at - start;
        }
    }
}
