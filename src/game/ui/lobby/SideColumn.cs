namespace Varnell.Ui;

/// <summary>A column of icons at one side of the main page. It closes up when one hides, and shrinks when they would reach the play button.</summary>
public sealed class SideColumn : Component
{
    const float Margin = 16;
    const float Top = LobbyConst.TopBarHeight + 16;
    const float RoomBelow = 385;

    public static SideColumn Create(Vector2 corner, IEnumerable<Node> icons) =>
        Kit.Column(12, icons).Pinned(corner, corner.X == 0 ? Margin : -Margin, -Top).Add<SideColumn>();

    protected override void OnLateStep()
    {
        float room = Node.Parent!.Height - Top - RoomBelow;
        Node.SetScale(Node.Height > room ? room / Node.Height : 1);
    }
}
