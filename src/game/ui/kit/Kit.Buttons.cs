namespace Varnell.Ui;

// A button is named after its handler (OnClickOK gives "OK") or else its glyph. Its looks are in its child "Face".
public static partial class Kit
{
    public const float ButtonWidth = 264;
    public const float ButtonHeight = 108;
    public const float SmallButtonHeight = 76;

    const float SmallestHit = 72;

    /// <summary>The share of a button's height that lip and shadow take.</summary>
    const float LipShare = 0.135f;

    public static Button Button(
        Tone tone, string? textId, Action? onClick = null, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(tone, ButtonText(textId), onClick, width, height);

    /// <summary>A square button with a glyph.</summary>
    public static Button Button(Tone tone, Symbol symbol, Action? onClick = null, float size = 96) =>
        Button(tone, Glyph(symbol, size * 0.6f), onClick, size, size * 1.08f).Named(symbol.ToString());

    /// <summary>A button with a glyph before its text.</summary>
    public static Button Button(
        Tone tone, Symbol symbol, string? textId, Action? onClick = null, float width = 360, float height = ButtonHeight) =>
        IconButton(tone, Glyph(symbol), ButtonText(textId), onClick, width, height);

    /// <summary>A button around any content. A text is given the button's outline and fills its face.</summary>
    public static Button Button(Tone tone, Node content, Action? onClick = null, float width = ButtonWidth, float height = ButtonHeight)
    {
        var face = Piece("button", tone);
        face.SliceScale = Math.Min(width, height) / face.Node.Height;
        float lip = height * LipShare;
        if (content.Get<Label>() is { } label)
        {
            label.OnColor(tone).Font(height * 0.39f).Stretched(height * 0.17f, 2, height * 0.17f, lip + 2);
        }
        else
        {
            content.At(0, lip / 2);
        }

        return Pressing<Button>(face.Sized(width, height).Holding(content)).Calling(onClick);
    }

    /// <summary>A button with a picture before a text, such as a coin and a price.</summary>
    public static Button IconButton(Tone tone, Node icon, Node text, Action? onClick = null, float width = 320, float height = ButtonHeight)
    {
        float iconSize = height * 0.54f;
        text.Get<Label>()?.OnColor(tone).Font(height * 0.37f).Sized(0, height * 0.74f).Hugging(width - iconSize - height * 0.45f);
        return Button(tone, Row(8, icon.Sized(iconSize), text), onClick, width, height);
    }

    /// <summary>Buys for gold; <paramref name="price"/> is usually a <see cref="Number"/>.</summary>
    public static Button PriceButton(Node price, Action? onClick = null, float width = ButtonWidth, float height = ButtonHeight) =>
        IconButton(Tone.Go, Picture("gold"), price, onClick, width, height);

    /// <summary>Offers something for watching a video.</summary>
    public static Button VideoButton(string? textId, Action? onClick = null, float width = 360, float height = ButtonHeight) =>
        Button(Tone.Rare, Symbol.Video, textId, onClick, width, height);

    public static Button RoundButton(Tone tone, Symbol symbol, Action? onClick = null, float size = 76) =>
        Pressing<Button>(Piece("round", tone).Sized(size, size * 1.07f).Holding(Glyph(symbol, size * 0.58f).At(0, size * 0.04f)))
            .Calling(onClick).Named(symbol.ToString());

    /// <summary>The red cross, with a white rim that sets it off from a red ribbon.</summary>
    public static Button CloseButton(Action? onClick = null) =>
        Tappable(Piece("close").Holding(Glyph(Symbol.Close, 44).At(0, 4)), onClick).Named("Close");

    /// <summary>A modest choice, such as "No thanks": just a text.</summary>
    public static Button LinkButton(string? textId, Action? onClick = null, float width = 320) =>
        Tappable(Caption(textId, width).Font(29).Inked(Tone.Quiet).Sized(width, 48), onClick);

    /// <summary>Makes a button of any picture or card.</summary>
    public static Button Tappable(Node face, Action? onClick = null) => Pressing<Button>(face).Calling(onClick);

    /// <summary>The text of a button, for a template that must keep hold of it.</summary>
    public static Label ButtonText(string? textId = null) => Text("Text", textId, 42, 0, 0);

    /// <summary>An entry of the lobby's side columns: a picture on a medallion above a short caption.</summary>
    public static Button SideIcon(Node icon, Node? caption = null, Action? onClick = null) => Tappable(
        Stack(124, 128,
            Piece("medallion").Named("Medallion").At(0, 10),
            icon.Sized(82).At(0, 14),
            caption is null ? null : Pill(Palette.Ink, 124, 34, Plain(caption, 21)).At(0, -46)),
        onClick);

    /// <summary>A row of tabs of which one is on; the first, to begin with.</summary>
    public static ToggleGroup Tabs(params Toggle[] tabs)
    {
        var group = Row(10, tabs.Select(tab => tab.Node)).Named("Tabs").Add<ToggleGroup>();
        Array.ForEach(tabs, tab => tab.Group = group);
        tabs[0].SetWithoutNotice(true);
        return group;
    }

    public static Toggle Tab(string textId, Action<bool>? onChanged = null, float width = 180) =>
        Toggle(TabFace(textId, isSelected: true, width), TabFace(textId, isSelected: false, width), onChanged).Named("Tab");

    /// <summary>One look of a tab, for views that switch the looks themselves.</summary>
    public static Node TabFace(string textId, bool isSelected, float width = 180)
    {
        var text = Text("Text", textId, 30, width - 24, 62).At(0, 2);
        return Piece(isSelected ? "tab_on" : "tab_off").Named(isSelected ? "Selected" : "Normal").Sized(width, 76)
            .Holding(isSelected ? text.OnColor(Tone.Gold) : text);
    }

    public static Toggle Switch(Action<bool>? onChanged = null) =>
        Toggle(Piece("switch_on"), Piece("switch_off"), onChanged).Named("Switch");

    public static Toggle Checkbox(Action<bool>? onChanged = null) =>
        Toggle(Piece("checkbox").Holding(Tick(56).At(5, 5)), Piece("checkbox"), onChanged).Named("Checkbox");

    /// <summary>A toggle that shows one of two looks. It starts off.</summary>
    public static Toggle Toggle(Node on, Node off, Action<bool>? onChanged = null)
    {
        var toggle = Pressing<Toggle>(Stack(off.Width, off.Height, off.Named("Off"), on.Named("On").Inactive())).Named("Toggle");
        (toggle.OnLook, toggle.OffLook) = (on, off);
        toggle.Changed.Bind(onChanged);
        return toggle;
    }

    static T Pressing<T>(Node face) where T : Pressable, new()
    {
        Layout.RebuildNow(face);
        var control = new T().OnNode().Sized(face.Width, face.Height);
        var look = new PressLook { Face = face.GetOrAdd<Group>(), Control = control };
        return control.With(new HitArea { MinimumSize = new Vector2(SmallestHit) }, look).Holding(face.Named("Face").Stretched());
    }

    static Button Calling(this Button button, Action? onClick)
    {
        button.Clicked.Bind(onClick);
        string name = onClick?.Method.Name.Replace("OnClick", "") ?? "";
        return name.Length > 0 && char.IsLetter(name[0]) ? button.Named(name) : button;
    }
}
