namespace Varnell.Modes;

/// <summary>The parts that cells, tiles and shapes are drawn with, each as large as a cell.</summary>
static class BlockLook
{
    public static Sprite? Lit(SpecialTileType kind) => Art.Icon($"SkillTile_{(int)kind}");

    public static Sprite? Block(SpecialTileType kind) => Art.Icon($"Block_{(int)kind}");

    public static Image Face() => Kit.Picture(Block(SpecialTileType.None), mapCtrl.CellSize, mapCtrl.CellSize).Named("img_icon");

    public static Image Part(string name, string sprite) =>
        new Image { Sprite = Art.Static($"modes/{sprite}") }.OnNode(name).Sized(mapCtrl.CellSize);

    public static Image Light(string name, Color color) => Part(name, "cell_light").Tinted(color).Inactive();
}
