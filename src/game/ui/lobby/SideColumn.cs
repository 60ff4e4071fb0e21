namespace Varnell.Ui;

/// <summary>
/// The icons at one side of the main page. They close up when one hides and shrink a little to stay clear of the play button.
/// Those that still find no room stand further in, from the bottom up, where the chapter's name is not.
/// </summary>
public sealed class SideColumn : Layout
{
    const float Margin = 16;
    const float Gap = 12;
    const float Top = LobbyConst.TopBarHeight + 16;
    const float RoomBelow = 385;
    const float SmallestScale = 0.8f;

    float Room => (Node.Parent?.Height ?? 0) - Top - RoomBelow;

    public static SideColumn Create(Vector2 corner, IEnumerable<Node> icons) =>
        new SideColumn().OnNode().Holding(icons).Pinned(corner, corner.X == 0 ? Margin : -Margin, -Top);

    protected override int Inputs() => HashCode.Combine(base.Inputs(), Room);

    protected override void Arrange()
    {
        var icons = Members().FindAll(icon => icon.Height > 0);
        float width = icons.Select(icon => icon.Width).DefaultIfEmpty().Max();
        var outer = icons.TakeWhile((_, index) => HeightOf(icons.Take(index + 1)) * SmallestScale <= Room).ToList();
        Node.Size = new Vector2(width, HeightOf(outer));
        Node.SetScale(outer.Count == 0 ? 1 : Math.Min(Room / Node.Height, 1));

        var inner = icons[outer.Count..];
        float inwards = (width + Gap) * (Node.Pivot.X == 0 ? 1 : -1);
        Stack(outer, Node.Rect.Min.X, Node.Rect.Max.Y);
        Stack(inner, Node.Rect.Min.X + inwards, Node.Rect.Min.Y + HeightOf(inner));
    }

    static float HeightOf(IEnumerable<Node> icons) => Math.Max(icons.Sum(icon => icon.Height + Gap) - Gap, 0);

    static void Stack(List<Node> icons, float left, float top)
    {
        foreach (var icon in icons)
        {
            Place(icon, left, top);
            top -= icon.Height + Gap;
        }
    }
}
