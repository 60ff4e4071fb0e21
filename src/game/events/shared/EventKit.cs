namespace Varnell.Events;

/// <summary>The parts that the events' templates share.</summary>
static class EventKit
{
    public const float HeaderHeight = 200;
    public const string Paw = "textures_static/tiles_special/9003_paw";
    public const string Pumpkin = "textures_static/tiles_special/9004_pumpkin";

    /// <summary>A picture of the atlas "activity".</summary>
    public static Sprite? Banner(string name) => AssetManager.instance.LoadSprite(Constant.TEXTURE_DYNAMIC, "activity", name);

    /// <summary>An event's scene across the top of its panel; without a name it waits for code to fill it.</summary>
    public static Image Header(string? banner, params IEnumerable<Node?> children) =>
        Kit.Picture(banner is null ? null : Banner(banner), Kit.InnerWidth, HeaderHeight).Named("Header").Holding(children);

    /// <summary>A picture of the atlas "events".</summary>
    public static Image Picture(string name, float width, float height) =>
        Kit.Picture(Art.Static($"events/{name}"), width, height).Named(name);

    /// <summary>A figure that sways gently at its place in a scene.</summary>
    public static Node Figure(string sprite, float size, float x, float y, float seconds = 3.2f) => Effect.Playing(
        new Motion("Sway").Looping().Turn("", (0, -4), (seconds / 2, 4), (seconds, -4)),
        Kit.Picture(sprite, size).Named("Figure").At(x, y));

    /// <summary>Particles that drift down over a header.</summary>
    public static Node Weather(string particle) => Effect.Spray(
        ParticleStyle.Twinkle with { Rate = 4, Life = (1.4f, 2), Area = new(500, 110), Speed = (20, 34), Direction = -90, Spread = 40 },
        particle);

    /// <summary>A wide clock pill on the lower edge of a header, for a countdown that comes with words.</summary>
    public static Image Countdown(Label time) => Kit.Timer(time, 440).At(Anchor.Bottom, 10, 0);
}
