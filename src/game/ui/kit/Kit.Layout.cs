namespace Varnell.Ui;

public static partial class Kit
{
    public const float Spacing = 22;

    /// <summary>Lines up its shown children from the top and takes their size.</summary>
    public static Node Column(params IEnumerable<Node?> children) => Column(Spacing, children);

    public static Node Column(float spacing, params IEnumerable<Node?> children) => Line("Column", isColumn: true, spacing, children);

    /// <summary>Lines up its shown children from the left and takes their size.</summary>
    public static Node Row(params IEnumerable<Node?> children) => Row(Spacing, children);

    public static Node Row(float spacing, params IEnumerable<Node?> children) => Line("Row", isColumn: false, spacing, children);

    /// <summary>Puts its shown children in equal cells, with a short last row in the middle, and takes their size.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> children) => new GridLayout
    {
        Columns = columns,
        CellSize = new Vector2(cellWidth, cellHeight),
        Spacing = new Vector2(12),
        CentersLastRow = true,
        FitsWidth = true,
        FitsHeight = true,
    }.OnNode("Grid").Holding(children);

    /// <summary>A box of a fixed size whose children lie on top of each other, in its middle unless they are placed.</summary>
    public static Node Stack(float width, float height, params IEnumerable<Node?> children) =>
        new Node("Stack").Sized(width, height).Holding(children);

    /// <summary>A stack that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) => new Node(name).Stretched().Holding(children);

    /// <summary>Empty room in a row or column.</summary>
    public static Node Gap(float size = Spacing) => new Node("Gap").Sized(size);

    /// <summary>A sunken area on a panel that lines up its children and takes their height.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Boxed("Well", Art.Piece("well"), children).AtLeast(InnerWidth, 0);

    /// <summary>A sunken area of a fixed size whose children place themselves.</summary>
    public static Image Well(float width, float height, params IEnumerable<Node?> children) =>
        Piece("well").Named("Well").Sized(width, height).Holding(children);

    /// <summary>A raised list row or offer whose children place themselves. <see cref="Tone.Wood"/> is the plain one.</summary>
    public static Image Card(Tone tone, float width, float height, params IEnumerable<Node?> children) =>
        Piece("card", tone).Named("Card").Sized(width, height).Holding(children);

    /// <summary>A dark, see-through area that makes white text readable on a scene.</summary>
    public static Image Shade(float width, float height, params IEnumerable<Node?> children) =>
        Piece("shade").Named("Shade").Sized(width, height).Holding(children);

    /// <summary>A speech bubble that takes the size of its children. Its pivot is the tip of its child "Arrow", below it.</summary>
    public static Node Bubble(params IEnumerable<Node?> children) =>
        Boxed("Bubble", Art.Piece("bubble"), children).Pivoted(Anchor.Bottom).Holding(BubbleArrow());

    public static Image BubbleArrow() => Piece("bubble_arrow").Named("Arrow").Floating(Anchor.Bottom, 0, -4);

    public static Image Divider(float width = InnerWidth) => Piece("divider").Named("Divider").Sized(width, 6);

    static Node Boxed(string name, Sprite? ground, IEnumerable<Node?> children) =>
        Column(12, children).Named(name).Padded(new Padding(24, 22, 24, 26)).With(new Image { Sprite = ground });

    static Node Line(string name, bool isColumn, float spacing, IEnumerable<Node?> children) =>
        new LineLayout { IsColumn = isColumn, Spacing = spacing, FitsWidth = true, FitsHeight = true }.OnNode(name).Holding(children);
}
