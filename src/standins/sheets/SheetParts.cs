/*
 * Builds the nodes that Sheet stacks, on two shared bases: Piece for kit sprites and Text for
 * labels. Sheet puts the column from Panel above the Veil, and the other parts go into that
 * column, which sizes itself to what it holds. A button made here has no click action of its own;
 * Sheet.Button adds one that closes the sheet first. Its looks come from LitButton, which reads
 * the button's state again in every late step.
 */
namespace Dovoru.StandIns;

/// <summary>The pieces of a sheet. Stand-ins cannot see the game's kit, so these are made from its sprites.</summary>
public static class SheetParts
{
    public const float Width = 560;

    const float Spacing = 22;

    static Color Ink => Color.Rgb(0x7a431c);

    /// <param name="name">One of the game's icons.</param>
    public static Node Icon(string name, float size = 150) =>
        new Image { Sprite = Assets.Sprite($"textures_dynamic/icons/{name}"), Fit = ImageFit.KeepAspect }.OnNode("Icon").Sized(size);

    public static Label Title(string text) => Text("Title", text, 42).Sized(Width, 60).Also(label => label.IsBold = true);

    /// <summary>
    /// The 40 is only a starting height: FitsHeight lets a longer text grow, and the panel grows
    /// with it.
    /// </summary>
    public static Label Paragraph(string text) => Text("Text", text, 29).Sized(Width, 40).With(new FitToContent { FitsHeight = true });

    public static Node Row(params Node[] parts) =>
        new LineLayout { Spacing = Spacing, FitsWidth = true, FitsHeight = true }.OnNode("Row").Holding(parts);

    public static TextInput Input(string hint, int maxLength)
    {
        var input = new TextInput { Label = Text("Text", "", 34), Placeholder = Text("Hint", hint, 30), MaxLength = maxLength };
        input.Placeholder.Alpha = 0.5f;
        Piece("Input", "input").Sized(Width, 84).With(input)
            .Holding(input.Placeholder.Stretched(24, 8, 24, 6), input.Label.Stretched(24, 8, 24, 6));
        return input;
    }

    /// <summary>
    /// Stretched and hittable, so a pointer that misses the panel lands here.
    /// </summary>
    internal static Node Veil() => new Image { Color = Color.Rgb(0x141c3c).WithAlpha(0.85f), IsHittable = true }.OnNode("Veil").Stretched();

    internal static Node Panel() => Piece("Panel", "panel_quiet").With(new LineLayout
    {
        IsColumn = true,
        Spacing = Spacing,
        Padding = new Padding(50, 50, 50, 64),
        FitsWidth = true,
        FitsHeight = true,
    });

    internal static Button Button(string name, SheetTone tone, string text)
    {
        var label = Text("Text", text, 38).Stretched(18, 2, 18, 12);
        (label.IsBold, label.Color, label.OutlineColor) = (true, Color.White, Color.Rgb(tone == SheetTone.Go ? 0x24761cu : 0x1a559eu));
        // The sprite is found by the tone's name as spelled, so Go loads button_Go and renaming a
        // member breaks the look-up.
        var face = Piece(name, $"button_{tone}").Sized(264, 100).Holding(label).Node;
        // LitButton requires both this Group and the Image from Piece on its own node.
        face.Add(new Group());
        return face.Add(new LitButton());
    }

    static Image Piece(string name, string sprite) =>
        new Image { Sprite = Assets.Sprite($"textures_static/kit/{sprite}"), IsHittable = true }.OnNode(name);

    /// <summary>
    /// Rich text is off, so markup in a shared or looked-up text is shown as plain characters.
    /// </summary>
    static Label Text(string name, string text, float size) =>
        new Label { Text = text, FontSize = size, Color = Ink, IsRich = false }.OnNode(name);

    /// <summary>Brightens under the pointer, sinks when pressed and greys, label and all, when disabled.</summary>
    sealed class LitButton : Button
    {
        protected override void OnLateStep()
        {
            Node.Require<Group>().IsGrey = !IsInteractable;
            Node.Require<Image>().Brighten = IsHovered && IsInteractable ? 0.1f : 0;
            Node.SetScale(IsPressed ? 0.95f : 1);
        }
    }
}
