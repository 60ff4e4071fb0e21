/*
 * While focused, each step inserts typed characters, applies the editing keys, then gives up the
 * focus on Enter or a press outside the node. Edits, caret moves and assignments to Text all go
 * through Change, which stores text and caret, refreshes the label and placeholder, and raises
 * Changed only if the text differs. OnLateStep switches text entry on after a recent change;
 * Unfocus switches it off and raises EditEnded.
 */
using System.Globalization;
using System.Text;

namespace Dovoru.Platform;

/// <summary>
/// A line of text that the player edits after clicking it. Its node is the hit area; a label inside shows the text, and a
/// placeholder shows while there is none.
/// </summary>
public class TextInput : Component, IPointerDown
{
    const int BlinkFrames = 30;

    [NotCopied]
    int caret;

    [NotCopied]
    long lastEditFrame;

    [NotCopied]
    CaretView? caretView;

    string text = "";

    public Label? Label { get; set; }
    public Graphic? Placeholder { get; set; }

    /// <summary>The most UTF-16 characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Raised on every real change, from code too.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the player presses Enter or clicks elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    [field: NotCopied]
    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        // The caret jumps to the end. MaxLength limits typing only, so a longer text set here is
        // kept whole.
        set => Change(value ?? "", value?.Length ?? 0);
    }

    public void Focus()
    {
        IsFocused = true;
        // The text stays the same, so Changed is not raised; the call moves the caret to the end
        // and stamps the frame that OnLateStep checks before it switches text entry on.
        Change(text, text.Length);
        if (Label is not null)
        {
            caretView ??= Label.Node.Add(new CaretView { Owner = this });
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            IsFocused = false;
            App.Device.SetTextEntry(false);
            EditEnded.Raise(text);
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Focus();

    protected override void OnActivated() => Show();

    protected override void OnDeactivated() => Unfocus();

    protected override void OnStep()
    {
        if (!IsFocused)
        {
            return;
        }

        Insert(Input.TypedText);
        FollowKeys();
        if (Input.WasPressed(Key.Enter) || IsPressedElsewhere())
        {
            Unfocus();
        }
    }

    // Late, so that a field which loses the focus in this frame cannot switch the keyboard off again.
    protected override void OnLateStep()
    {
        // The previous frame counts too, so a change made after this field's late step is still
        // picked up in the next one.
        if (IsFocused && lastEditFrame >= Clock.Frame - 1)
        {
            App.Device.SetTextEntry(true);
        }
    }

    bool IsPressedElsewhere()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !Node.WorldRect.Contains(Camera.ScreenToWorld(touch.Position)))
            {
                return true;
            }
        }

        return false;
    }

    void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            int length = character.Utf16SequenceLength;
            // Length is in UTF-16 units: with MaxLength 5 and 4 used, an emoji of 2 units is
            // skipped, but a letter after it still fits.
            if (!Rune.IsControl(character) && (MaxLength == 0 || text.Length + length <= MaxLength))
            {
                Change(text.Insert(caret, character.ToString()), caret + length);
            }
        }
    }

    void FollowKeys()
    {
        OnKey(Key.Backspace, static field => field.Remove(field.PlaceBefore(), field.caret));
        OnKey(Key.Delete, static field => field.Remove(field.caret, field.PlaceAfter()));
        OnKey(Key.Left, static field => field.Change(field.text, field.PlaceBefore()));
        OnKey(Key.Right, static field => field.Change(field.text, field.PlaceAfter()));
        OnKey(Key.Home, static field => field.Change(field.text, 0));
        OnKey(Key.End, static field => field.Change(field.text, field.text.Length));
    }

    void OnKey(Key key, Action<TextInput> edit)
    {
        if (Input.WasPressed(key))
        {
            edit(this);
        }
    }

    /// <summary>
    /// Steps by whole text elements: for an "e" plus a combining accent with the caret at 2, the
    /// only start is 0, so Backspace removes both. At the start it gives 0, and nothing is removed.
    /// </summary>
    int PlaceBefore() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    /// <summary>
    /// At the end of the text the next element has length 0, so the caret stays and Delete removes
    /// nothing.
    /// </summary>
    int PlaceAfter() => caret + StringInfo.GetNextTextElementLength(text, caret);

    void Remove(int from, int to) => Change(text.Remove(from, to - from), from);

    void Change(string newText, int newCaret)
    {
        bool isChanged = newText != text;
        (text, caret, lastEditFrame) = (newText, newCaret, Clock.Frame);
        // Comes before the signal, so that handlers find the label already up to date.
        Show();
        if (isChanged)
        {
            Changed.Raise(text);
        }
    }

    void Show()
    {
        Placeholder?.Node.SetActive(text.Length == 0);
        if (Label is not null)
        {
            (Label.Text, Label.IsRich, Label.Wrap) = (text, false, false);
        }
    }

    sealed class CaretView : Graphic
    {
        public TextInput? Owner { get; init; }

        protected internal override void Draw(DrawList list, in DrawState state)
        {
            // Integer division shows the caret for frames 0 to 29 after the last change and hides
            // it for 30 to 59, so it stays visible during typing.
            if (Owner is { IsFocused: true, Label: { } label } && (Clock.Frame - Owner.lastEditFrame) / BlinkFrames % 2 == 0)
            {
                list.Add(null, label.CaretRect(Owner.caret), state, label.Color);
            }
        }
    }
}
