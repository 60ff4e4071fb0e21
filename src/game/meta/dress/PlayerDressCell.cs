/*
 * Lays out the four items of a table row and hands them the dresses that PlayerDress has cut for
 * it.
 */
namespace Varnell.Meta;

/// <summary>A row of the wardrobe.</summary>
public sealed class PlayerDressCell : Component
{
    const float Pitch = 138;

    public PlayerDressItem[] itemList = [];

    public static PlayerDressCell Create() => Kit.View<PlayerDressCell>(row =>
    {
        // Each item is centred in its column: at 69, 207, 345 and 483 in a row 552 wide.
        row.itemList = [.. Enumerable.Range(0, PlayerDress.FIXED_COL)
            .Select(column => PlayerDressItem.Create().At(Anchor.Left, (column + 0.5f) * Pitch, 0))];
        return Kit.Stack(Pitch * PlayerDress.FIXED_COL, 170, row.itemList.Select(item => item.Node));
    });

    public void Refresh(List<DressInfo> list) => FixedCells.Fill(itemList, list, (item, dress) => item.Refresh(dress));
}
