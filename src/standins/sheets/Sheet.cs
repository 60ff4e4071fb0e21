namespace Dovoru.StandIns;

/// <summary>
/// What a phone would slide over the game: a panel above everything, which takes all input until it is closed. Parts are stacked
/// in the order in which they are added. A button closes the sheet before it acts.
/// </summary>
public sealed class Sheet : Component
{
    const int AboveAll = 10_000;

    readonly Node column = SheetParts.Panel();
    Node? modalBefore;

    /// <summary>What Escape does after closing the sheet. Without it, Escape does nothing.</summary>
    public Action? OnBack { get; set; }

    /// <summary>Shows an empty sheet at once.</summary>
    /// <param name="name">The name of its node.</param>
    public static Sheet Open(string name)
    {
        var sheet = new Sheet { modalBefore = Input.Modal };
        Scene.Root.Holding(Canvas.Create(name, new Sorting(AboveAll, SortLayer.Top)).With(sheet).Holding(SheetParts.Veil(), sheet.column));
        Input.Modal = sheet.Node;
        sheet.column.Scaled(0.85f).TweenScale(1, 0.15f).SetUnscaled();
        return sheet;
    }

    /// <summary>A sheet that only tells something.</summary>
    public static void Tell(string name, string icon, string title, string text)
    {
        var sheet = Open(name).Add(SheetParts.Icon(icon), SheetParts.Title(title), SheetParts.Paragraph(text));
        sheet.Add(sheet.Button("OK", SheetTone.Go, SheetTexts.Ok));
        sheet.OnBack = () => { };
    }

    public Sheet Add(params Node[] parts)
    {
        column.Holding(parts);
        return this;
    }

    /// <summary>A button to <see cref="Add"/>, alone or in a <see cref="SheetParts.Row"/>.</summary>
    public Button Button(string name, SheetTone tone, string text, Action? onClick = null)
    {
        var button = SheetParts.Button(name, tone, text);
        button.Clicked.Add(() => Close(onClick));
        return button;
    }

    /// <summary>Only the first call counts.</summary>
    public void Close(Action? then = null)
    {
        if (Node.IsActive)
        {
            Node.SetActive(false);
            Node.Destroy();
            Input.Modal ??= modalBefore;
            then?.Invoke();
        }
    }

    protected override void OnStep()
    {
        if (Input.ConsumeBack(Node) && OnBack is not null)
        {
            Close(OnBack);
        }
    }
}
