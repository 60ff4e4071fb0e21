/*
 * Turns XML text into a tree of elements in a single forward pass. Parse moves a cursor through
 * the text and hands it by reference to the small helpers, which leave it just behind what they
 * have read. A stack holds the elements still waiting for their closing tag, so its top is the
 * parent of the next element. Whatever is refused ends in an InvalidDataException from Source,
 * which turns a character position into a line number.
 */
namespace Dovoru.Platform;

/// <summary>
/// The part of XML that SVG art is written in: elements with quoted attributes, comments and a declaration. Text between
/// elements, other declarations and entities beyond the five predefined are refused.
/// </summary>
static class SvgXml
{
    /// <summary>
    /// How deep elements may stand one in another, the root counting as one. The deepest art is 8; the limit keeps the readers
    /// that go down the elements one call a level well short of the end of a thread's stack.
    /// </summary>
    public const int DeepestNesting = 64;

    /// <summary>
    /// Keeps the position of its opening bracket, so that a fault found long after parsing can
    /// still name the right line.
    /// </summary>
    public sealed class Element(string name, Source source, int position)
    {
        public string Name { get; } = name;

        public Dictionary<string, string> Attributes { get; } = [];

        public List<Element> Children { get; } = [];

        /// <summary>An error that names the file, the line and this element.</summary>
        public InvalidDataException Fault(string message) => source.Fault(position, $"<{Name}> {message}");
    }

    /// <summary>
    /// Shared by all elements of a document, so the whole text stays in memory as long as one of
    /// them is in use.
    /// </summary>
    public sealed class Source(string text, string name)
    {
        public InvalidDataException Fault(int position, string message)
        {
            int line = 1 + text.AsSpan(0, Math.Min(position, text.Length)).Count('\n');
            return new InvalidDataException($"{name}, line {line}: {message}.");
        }
    }

    /// <summary>The document; with <paramref name="rootOnly"/>, its root element as its start tag gives it, without children.</summary>
    public static Element Parse(string text, string name, bool rootOnly = false)
    {
        var source = new Source(text, name);
        var open = new Stack<Element>();
        Element? root = null;
        int at = 0;
        while (true)
        {
            int start = at;
            at = text.IndexOf('<', at);
            if (at < 0)
            {
                at = text.Length;
            }

            // Only blanks may stand between tags. The fault is placed where the previous tag
            // ended, so it can name a line above the text itself.
            if (!text.AsSpan(start, at - start).IsWhiteSpace())
            {
                throw source.Fault(start, open.Count > 0 ? $"<{open.Peek().Name}> holds text, which the game does not draw" : "text stands outside the document");
            }

            if (at == text.Length)
            {
                break;
            }

            // Comments may stand anywhere between tags, a declaration only before the root.
            // Others, such as a DOCTYPE, fall through and fail for want of a name.
            if (Skip(text, ref at, "<!--", "-->") || (root is null && Skip(text, ref at, "<?", "?>")))
            {
                continue;
            }

            if (text.AsSpan(at).StartsWith("</"))
            {
                at += 2;
                string closing = NameAt(text, ref at, source);
                SkipSpace(text, ref at);
                Expect(text, ref at, ">", source);
                // Must come before the Pop below, which would throw another type of exception on
                // an empty stack.
                if (open.Count == 0)
                {
                    throw source.Fault(at, $"</{closing}> closes no open element");
                }

                if (open.Pop().Name is var opened && opened != closing)
                {
                    throw source.Fault(at, $"</{closing}> comes where </{opened}> belongs");
                }

                continue;
            }

            if (open.Count == 0 && root is not null)
            {
                throw source.Fault(at, "a second element follows the document");
            }

            int tag = at++;
            var element = new Element(NameAt(text, ref at, source), source, tag);
            while (true)
            {
                // This loop is left only with the cursor on ">" or "/"; a text that ends early
                // throws instead. The reads of text[at] further down rely on that.
                bool spaced = SkipSpace(text, ref at);
                if (at < text.Length && (text[at] == '>' || text[at] == '/'))
                {
                    break;
                }

                if (!spaced)
                {
                    throw source.Fault(at, $"<{element.Name}> needs a space before its next attribute");
                }

                // Kept because the value has been read, and the cursor moved past it, before a
                // repeated name is noticed.
                int attributeAt = at;
                string attribute = NameAt(text, ref at, source);
                SkipSpace(text, ref at);
                Expect(text, ref at, "=", source);
                SkipSpace(text, ref at);
                if (!element.Attributes.TryAdd(attribute, QuotedAt(text, ref at, source)))
                {
                    throw source.Fault(attributeAt, $"<{element.Name}> repeats the attribute \"{attribute}\"");
                }
            }

            // The new element is not on the stack yet, so 64 open ones make it the 65th level,
            // which is refused even if it closes itself.
            if (open.Count >= DeepestNesting)
            {
                throw element.Fault($"is nested deeper than {DeepestNesting} elements, which the game does not draw");
            }

            (open.Count > 0 ? open.Peek().Children : null)?.Add(element);
            root ??= element;
            // Returns before the rest of the text is looked at, so faults further down go
            // unreported in this mode.
            if (rootOnly)
            {
                return root;
            }

            // A self-closing element is never pushed, as no closing tag will come to pop it.
            if (text[at] == '/')
            {
                at++;
                Expect(text, ref at, ">", source);
            }
            else
            {
                at++;
                open.Push(element);
            }
        }

        return open.Count > 0 ? throw source.Fault(text.Length, $"<{open.Peek().Name}> is never closed")
            : root ?? throw source.Fault(0, "holds no element");
    }

    static bool Skip(string text, ref int at, string opening, string closing)
    {
        if (!text.AsSpan(at).StartsWith(opening))
        {
            return false;
        }

        // The search starts behind the opening, so the dashes of "<!-->" don't count as its end.
        // Without an end, the rest of the text is skipped. Ordinal avoids the culture's rules,
        // which string searches follow by default.
        int end = text.IndexOf(closing, at + opening.Length, StringComparison.Ordinal);
        at = end < 0 ? text.Length : end + closing.Length;
        return true;
    }

    static bool SkipSpace(string text, ref int at)
    {
        int start = at;
        while (at < text.Length && text[at] is ' ' or '\t' or '\n' or '\r')
        {
            at++;
        }

        return at > start;
    }

    static void Expect(string text, ref int at, string expected, Source source)
    {
        if (!text.AsSpan(at).StartsWith(expected))
        {
            throw source.Fault(at, $"\"{expected}\" is missing");
        }

        at += expected.Length;
    }

    static string NameAt(string text, ref int at, Source source)
    {
        int start = at;
        // A colon is part of the name, so a prefix stays on it: "xlink:href" is one name.
        while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '-' or '_' or ':' or '.'))
        {
            at++;
        }

        return at > start ? text[start..at] : throw source.Fault(start, "a name is missing");
    }

    static string QuotedAt(string text, ref int at, Source source)
    {
        char quote = at < text.Length ? text[at] : '\0';
        // A missing opening quote, a missing closing one and the end of the text all give -1. The
        // other kind of quote may stand inside the value.
        int end = quote is '"' or '\'' ? text.IndexOf(quote, at + 1) : -1;
        if (end < 0)
        {
            throw source.Fault(at, "an attribute's value is not quoted");
        }

        int start = at + 1;
        at = end + 1;
        string value = text[start..end];
        return value.Contains('&') ? Unescape(value, source, start) : value;
    }

    /// <summary>
    /// The position is that of the value's first character in the whole text, so adding i places a
    /// fault exactly.
    /// </summary>
    static string Unescape(string value, Source source, int position)
    {
        var unescaped = new System.Text.StringBuilder(value.Length);
        for (int i = 0; i < value.Length; i++)
        {
            if (value[i] != '&')
            {
                unescaped.Append(value[i]);
                continue;
            }

            // An ampersand without its semicolon is no entity either.
            int end = value.IndexOf(';', i);
            unescaped.Append((end < 0 ? null : value[i..(end + 1)] switch
            {
                "&lt;" => (char?)'<',
                "&gt;" => '>',
                "&quot;" => '"',
                "&apos;" => '\'',
                "&amp;" => '&',
                _ => null,
            }) ?? throw source.Fault(position + i, "an attribute holds an entity other than the five of XML"));
            // In "a&lt;b", i goes from 1 to the semicolon at 4, and the loop steps on to "b".
            // Results are not read again, so "&amp;lt;" becomes "&lt;".
            i = end;
        }

        return unescaped.ToString();
    }
}
