/*
 * Builds a button for each item id and passes Refresh and Reset on to all of them. From OnWake on,
 * a REFRESH_ITEM event redraws the whole row, as its payload is ignored.
 */
namespace Varnell.Battles;

/// <summary>The HUD's row of prop buttons, whose counts follow the wallet.</summary>
public sealed class BattleProp : BaseUI
{
    public PropItem?[] items = [];

    public static BattleProp Create(string[] itemIds) => Kit.View<BattleProp>(props =>
    {
        props.items = [.. itemIds.Select(PropItem.Create)];
        return Kit.Row(36, props.items.Select(item => item?.Node)).Named("Props");
    });

    public void Refresh() => Array.ForEach(items, item => item?.Refresh());

    public void Reset() => Array.ForEach(items, item => item?.Reset());

    protected override void OnWake() => AddUIEvent(UIEventID.REFRESH_ITEM, _ => Refresh());
}
