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
        return Kit.Shade(720, 200, Kit.Row(0, tray.view.Select(slot => slot.Node))).Named("Tray");
    });

    public void InitPlaceWithShape() => view.ForEach(slot => slot.InitView(GetShapeByRank()));

    /// <summary>When no other shape fits anywhere, the new one is the rescue shape.</summary>
    public void InitSingleShape(PlaceShape slot) =>
        slot.InitView(view.Exists(other => other != slot && Fits(other)) ? GetShapeByRank() : Play.shapeCtrl.RescueShape);

    /// <summary>Greys the shapes that fit nowhere.</summary>
    public void CheckPlaceItemCanPut() => view.ForEach(slot => slot.mShapeRoot.ChangeShapeGray(!Fits(slot)));

    static Dat_Shape GetShapeByRank() => Play.shapeCtrl.GetShapeByRank(Play.GetLevelByScore());

    static bool Fits(PlaceShape slot) => TileCtrl.instance.tileMap.PlacesFor(slot.mShapeRoot.shape).Any();
}
