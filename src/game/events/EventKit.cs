namespace Varnell.Events;

/// <summary>The parts that the events' templates share.</summary>
static class EventKit
{
    public const float HeaderHeight = 200;

    /// <summary>A picture of the atlas "activity".</summary>
    public static Sprite? Banner(string name) => AssetManager.instance.LoadSprite(Constant.TEXTURE_DYNAMIC, "activity", name);

    /// <summary>An event's scene across the top of its panel; without a name it waits for code to fill it.</summary>
    public static Image Header(string? banner, params IEnumerable<Node?> children) =>
        Kit.Picture(banner is null ? null : Banner(banner), Kit.InnerWidth, HeaderHeight).Named("Header").Holding(children);

    /// <summary>A picture of the atlas "events".</summary>
    public static Image Picture(string name, float width, float height) => Kit.Picture(Art.Static($"events/{name}"), width, height).Named(name);

    /// <summary>A wide clock pill on the lower edge of a header, for a countdown that comes with words.</summary>
    public static Image Countdown(Label time) => Kit.Timer(time, 440).At(Anchor.Bottom, 10, 0);
}
