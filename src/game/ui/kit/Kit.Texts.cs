namespace Varnell.Ui;

// Every text takes a text id and follows the language. Without an id it stays empty until code fills it.
public static partial class Kit
{
    /// <summary>Large, white and outlined: on a ribbon, a veil or a scene.</summary>
    public static Label Title(string? textId = null, float width = InnerWidth) =>
        Text("Title", textId, 52, width, 76).OnColor(Tone.Quiet);

    /// <summary>One strong line on a panel.</summary>
    public static Label Heading(string? textId = null, float width = InnerWidth) => Text("Heading", textId, 36, width, 50).Bold();

    /// <summary>Running text on a panel, as high as it needs to be.</summary>
    public static Label Paragraph(string? textId = null, float width = InnerWidth) =>
        Text("Paragraph", textId, 31, width, 44).With(new FitToContent { FitsHeight = true });

    /// <summary>Small print on a panel.</summary>
    public static Label Caption(string? textId = null, float width = InnerWidth) => Text("Caption", textId, 25, width, 36);

    /// <summary>A white, outlined figure or short word that reads on any ground.</summary>
    public static Label Number(string text = "", float width = 140) =>
        Text("Number", null, 32, width, 44).OnColor(Tone.Wood).Showing(text).Also(label => label.Wrap = false);

    /// <summary>A brown text of any size, which wraps and then shrinks to stay inside its box.</summary>
    public static Label Text(string name, string? textId, float fontSize, float width, float height) =>
        new Label { FontSize = fontSize, Color = Palette.Ink }.OnNode(name).Sized(width, height)
            .With(new QZLanguageText { m_id = textId ?? "", m_isFontStyle = false, m_isScale = false });

    /// <summary>A number in golden picture digits; with <paramref name="times"/> it is led by an "x".</summary>
    public static QZImageNumber Digits(bool times = false) => View<QZImageNumber>(number =>
    {
        number.m_numberSp = [.. Enumerable.Range(0, 10).Select(digit => Art.Static($"digits/{digit}"))];
        number.m_specialImg = times ? Art.Static("digits/x") : null;
        number.m_num = Picture(number.m_numberSp[0], 60, 80).Named("Digit");
        return Row(-12, number.m_num).Named("Digits");
    });
}
