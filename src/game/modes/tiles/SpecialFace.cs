namespace Varnell.Modes;

/// <summary>The rows of the table "Tiles" that do something when they are cleared.</summary>
public static class SpecialFace
{
    public const string Bomb = "9001";
    public const string Ink = "9002";
    public const string Fist = "9006";
    public const string Magic = "9007";
}
