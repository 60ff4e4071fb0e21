namespace Varnell.Ui;

public static partial class Kit
{
    /// <summary>An icon by its name ("gold"), or any sprite by its whole path. Without a name it waits for code to fill it.</summary>
    public static Image Picture(string? name = null, float size = 96) => Picture(name is null ? null : Art.Icon(name), size, size);

    public static Image Picture(Sprite? sprite, float width, float height) =>
        new PictureImage { Sprite = sprite, Fit = ImageFit.KeepAspect }.OnNode("Icon").Sized(width, height);

    public static Image Glyph(Symbol symbol, float size = 56) => Picture(Art.Glyph(symbol), size, size).Named("Glyph");

    /// <summary>Any sprite at its native size.</summary>
    public static Image Native(Sprite? sprite, string name) =>
        new Image { Sprite = sprite }.OnNode(name).Also(image => image.SetNativeSize());

    /// <summary>A piece of the kit's own art at its native size.</summary>
    public static Image Piece(string name) => Native(Art.Piece(name), name);

    public static Image Piece(string name, Tone tone) => Native(Art.Piece(name, tone), name);

    /// <summary>The green mark for what is done or chosen.</summary>
    public static Image Tick(float size = 64) => Picture(Art.Piece("tick"), size, size).Named("Tick");

    /// <summary>A green frame around its parent.</summary>
    public static Image Selection() => Piece("selection").Named("Selection").Floating().Stretched(-6);

    /// <summary>A pointing hand whose pivot is its fingertip.</summary>
    public static Image Hand() => Piece("hand").Named("Hand").Pivoted(new Vector2(0.37f, 0.96f));

    /// <summary>Slowly turning beams of light, to stand behind a prize.</summary>
    public static Image Rays(float size = 640) =>
        Piece("rays").Named("Rays").Sized(size).Floating().Tinted(Palette.Sunlight.WithAlpha(0.5f)).Spinning(-10);

    public static Image Glow(float size = 320) =>
        Piece("glow").Named("Glow").Sized(size).Floating().Tinted(Palette.Sunlight.WithAlpha(0.7f));

    /// <summary>Glints that come and go over an area.</summary>
    public static Particles Sparkles(float width = 260, float height = 260) =>
        new Particles(ParticleStyle.Twinkle with { Area = new Vector2(width, height) }, Art.Particle("spark")).OnNode("Sparkles")
            .Floating();

    /// <summary>Shows that the game is waiting.</summary>
    public static Image Spinner(float size = 96) => Piece("spinner").Named("Spinner").Sized(size).Spinning(-300);

    /// <summary>A tile around a face, which is usually a <see cref="Picture(string?, float)"/>.</summary>
    public static Image Tile(Node face, float width = 120) =>
        Picture(Art.Static("board/tile_body"), width, width * 1.1f).Named("Tile").Holding(face.Sized(width * 0.78f).At(0, width / 15));

    /// <summary>The wooden tray, whose children place themselves.</summary>
    public static Image Tray(float width, float height = 150, params IEnumerable<Node?> children) =>
        Piece("tray").Named("Tray").Sized(width, height).Holding(children);

    /// <summary>A hollow for one tile in the tray.</summary>
    public static Image Slot(float width = 88, float height = 96) => Piece("slot").Named("Slot").Sized(width, height);
}
