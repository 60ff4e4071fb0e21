namespace Varnell.Modes;

/// <summary>What the three boards have in common.</summary>
public static class ModeLook
{
    const float FrameWidth = 18;

    public static Node Scene(string background) => Kit.Scenery(Art.Icon($"background/{background}")).Hittable();

    /// <summary>A playing field of that size in a wooden frame.</summary>
    public static Node Board(float width, float height, params IEnumerable<Node?> children) => Kit.Stack(width, height)
        .Named("Board").Holding(new Image { Sprite = Art.Static("modes/board") }.OnNode("Wood").Stretched(-FrameWidth)).Holding(children);
}
