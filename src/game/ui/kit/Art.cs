using System.Text.Json;

namespace Varnell.Ui;

/// <summary>Finds the sprites that templates use. A missing one is logged as an error.</summary>
public static class Art
{
    /// <summary>An icon by its name ("gold"), or any sprite by its whole path ("background/bg_lobby").</summary>
    public static Sprite? Icon(string name) => Assets.Sprite(name.Contains('/') ? name : $"textures_dynamic/icons/{name}");

    public static Sprite? Glyph(Symbol symbol) => Static($"glyphs/{FileName(symbol)}");

    public static Sprite? Piece(string name) => Static($"kit/{name}");

    /// <summary>A piece that comes in every tone: button, round, bar, pill, card, panel, ribbon, header or backdrop.</summary>
    public static Sprite? Piece(string name, Tone tone) => Piece($"{name}_{FileName(tone)}");

    public static Sprite? Particle(string name) => Static($"particles/{name}");

    /// <summary>The sprite "atlas/name" of the package "textures_static".</summary>
    public static Sprite? Static(string path) => Assets.Sprite($"textures_static/{path}");

    static string FileName(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());
}
