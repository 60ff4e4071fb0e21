namespace Varnell.Modes;

/// <summary>The tray of shapes. A slot is refilled as soon as its shape is dropped.</summary>
public sealed class PlaceCtrl : Component
{
    const int Slots = 3;

    public List<PlaceShape> view = [];

    static ZuvoruzPlayCtrl Play => ZuvoruzPlayCtrl.instance;

    public static PlaceCtrl Create() => Kit.View<PlaceCtrl>(tray =>
    {
        tray.view = [.. Enumerable.Range(0, Slots).Select(index => PlaceShape.Create().Named($"Slot{index}"))];
        return Kit.Shade(720, PlaceShape.Height, Kit.Row(0, tray.view.Select(slot => slot.Node))).Named("Tray");
    });

    public static Dat_Shape GetShapeByRank()
    {
        var row = Play.GetLevelByScore();
        int total = row.Block1 + row.Block2 + row.Block3 + row.Block4 + row.Block5;
        return Play.shapeCtrl.DrawFrom(ShapeCtrl.CategoryOf(row, Rng.ForModes.Range(0, total + 1)));
    }

    public static SpecialTileType GetShapeItemByRank()
    {
        var row = Play.GetLevelByScore();
        return ShapeCtrl.KindOf(row, Rng.ForModes.Range(0, row.Blank + row.Stone + row.Bomb + 1));
    }

    public void InitPlaceWithShape() => view.ForEach(slot => slot.InitView(GetShapeByRank()));

    /// <summary>When no other shape fits anywhere, the new one is the rescue shape.</summary>
    public void InitSingleShape(PlaceShape slot) =>
        slot.InitView(view.Exists(other => other != slot && Fits(other)) ? GetShapeByRank() : Play.shapeCtrl.RescueShape);

    /// <summary>Greys the shapes that fit nowhere.</summary>
    public void CheckPlaceItemCanPut() => view.ForEach(slot => slot.ChangeShapeGray(!Fits(slot)));

    public void ResetShapeRootState() => view.ForEach(slot => slot.ChangeShapeGray(false));

    static bool Fits(PlaceShape slot) => TileCtrl.instance.CheckAndHighSingle(slot.mShapeRoot, isView: false) > 0;
}
