namespace Dovoru.Tools;

public sealed partial class GameDriver
{
    /// <summary>Waits until the fast mode that was started can be played, and gets past its tips.</summary>
    public FastTileGame WaitForFastGame()
    {
        var fast = WaitFor<FastTileGame>();
        WaitUntil(() => fast.IsStartGame || TopDialog is FastTips { IsAniPlaying: false }, "the fast mode's board");
        if (!fast.IsStartGame)
        {
            Click("FastTips/OK");
            WaitUntil(() => fast.IsStartGame, "the tips to close");
        }

        return fast;
    }

    /// <summary>The free tile of the fast mode that comes closest to a triple.</summary>
    public static FastTileCollider? BestFastTile()
    {
        var fast = FastTileGame.mInstance;
        var free = fast.mMap!.TilesLeft.Where(tile => !tile.IsGrey).ToList();
        return free.MaxBy(tile =>
        {
            int waiting = fast.mClears.Count(other => other.mType == tile.mType);
            return (Math.Min(waiting + free.Count(other => other.mType == tile.mType), TrayRule.Triple), waiting, tile.mSelfIdx);
        });
    }

    /// <summary>Clicks that tile, and gives it time to reach the tray.</summary>
    public void TakeFastTile()
    {
        if (BestFastTile() is { } tile)
        {
            ClickAt(PointOf(tile.Node));
        }

        Wait(0.7f);
    }
}
