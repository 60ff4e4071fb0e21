namespace Dovoru.Platform;

/// <summary>A text broken into lines at the largest font size at which it fits its room.</summary>
sealed class TextLayout
{
    // In ems. They are the same for every typeface, so that a fallback character never moves its line.
    public const float LineHeight = 1.1f;
    public const float Ascent = 0.9f;
    const float LinePitch = 1.38f;
    const float Tolerance = 0.01f;

    /// <summary>A wrapped last line looks stranded when it is shorter than this share of the longest.</summary>
    const float LeastLastLine = 0.3f;

    readonly Letter[] letters;
    readonly List<Line> lines = [];
    float wrapWidth;

    public TextLayout(in TextRequest request)
    {
        Request = request;
        letters = RichText.Read(request);
        wrapWidth = request.Room.X;
        Arrange(request.FontSize);
        while ((IsOverflowing || SplitsWord) && FontSize > request.MinFontSize)
        {
            Arrange(MathF.Max(FontSize - 1, request.MinFontSize));
        }

        LengthenLastLine();
    }

    public TextRequest Request { get; }
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public IReadOnlyList<Line> Lines => lines;

    /// <summary>A single line may be a little taller than its room, since its letters leave a margin above and below.</summary>
    public bool IsOverflowing =>
        Exceeds(Size.X, Request.Room.X) || Exceeds(lines.Count == 1 ? Size.Y / LineHeight : Size.Y, Request.Room.Y);

    /// <summary>True when a word is wider than the room and had to be broken.</summary>
    public bool SplitsWord { get; private set; }

    bool EndsInStub => lines.Count > 1 && letters[lines[^1].Start - 1].Character.Value != '\n' && lines[^1].Width < LeastLastLine * Size.X;

    public ReadOnlySpan<Letter> LettersOf(Line line) => letters.AsSpan(line.Start, line.Length);

    static bool Exceeds(float length, float room) => room > 0 && length > room + Tolerance;

    /// <summary>Wraps a little narrower, in as many lines, so that no short word or single character stands alone at the end.</summary>
    void LengthenLastLine()
    {
        int lineCount = lines.Count;
        while (EndsInStub && !SplitsWord)
        {
            float wider = wrapWidth;
            wrapWidth = MathF.Min(wrapWidth, Size.X) - 1;
            Arrange(FontSize);
            if (lines.Count > lineCount || SplitsWord || wrapWidth < FontSize)
            {
                wrapWidth = wider;
                Arrange(FontSize);
                return;
            }
        }
    }

    void Arrange(float fontSize)
    {
        FontSize = fontSize;
        Size = Vector2.Zero;
        SplitsWord = false;
        lines.Clear();
        for (int start = 0; start < letters.Length;)
        {
            int end = FindLineEnd(start);
            AddLine(start, end);
            start = end;
        }
    }

    int FindLineEnd(int start)
    {
        float width = 0;
        int lastBreak = start;
        for (int index = start; index < letters.Length; index++)
        {
            if (letters[index].Character.Value == '\n')
            {
                return index + 1;
            }

            if (index > start && LineBreaks.IsAllowedBefore(letters, index))
            {
                lastBreak = index;
            }

            width += letters[index].Advance * FontSize;
            if (Request.Wrap && index > start && !letters[index].IsSpace && Exceeds(width, wrapWidth))
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : index;
            }
        }

        return letters.Length;
    }

    void AddLine(int start, int end)
    {
        bool isLast = end == letters.Length;
        while (!isLast && end > start && letters[end - 1].IsSpace)
        {
            end--;
        }

        float width = 0;
        float em = end > start ? 0 : FontSize;
        foreach (var letter in letters.AsSpan(start..end))
        {
            width += letter.Advance * FontSize;
            em = MathF.Max(em, letter.Scale * FontSize);
        }

        float top = lines.Count == 0 ? 0 : Size.Y + (LinePitch * Request.LineSpacing - LineHeight) * em;
        lines.Add(new Line(start, end - start, width, top + Ascent * em));
        Size = new Vector2(MathF.Max(Size.X, width), top + LineHeight * em);
    }

    /// <summary>A run of letters; its baseline is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int Length, float Width, float Baseline);
}
