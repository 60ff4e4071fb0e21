/*
 * Plain integers to compare with the item table's kind column, which ItemProp.type narrows to a
 * short; 12 to 17 have no name here, so a switch needs a default.
 */
namespace Varnell.Core;

/// <summary>The kinds of item, as <see cref="TItem.ItemType"/> holds them.</summary>
public static class ItemType
{
    public const int I_BACKGROUND = 1;
    public const int I_TILE_SKIN = 2;
    public const int I_GAME_PROP = 3;
    public const int I_MOVE_ADDS = 4;
    public const int I_GIFT_PACK = 5;
    public const int I_CURR_GOLD = 6;
    public const int I_CURR_STAR = 7;
    public const int I_DRESS_ICON = 8;
    public const int I_DRESS_ICONC = 9;
    public const int I_DRESS_FRAME = 10;
    public const int I_DRESS_FRAMEC = 11;
    public const int I_BATTLE_TICKET = 18;
}
