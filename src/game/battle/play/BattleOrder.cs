namespace Varnell.Battles;

/// <summary>Where the parts of a battle screen are drawn. A board's tiles count up from 0, and dialogs lie above all of these.</summary>
public static class BattleOrder
{
    public const int Backdrop = -110;
    public const int Scenery = -100;
    public const int Panels = -50;
    public const int FirstTrayTile = 1102;
    public const int Effects = 1300;
    public const int Bubbles = 1400;
}
