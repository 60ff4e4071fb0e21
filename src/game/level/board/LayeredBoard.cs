namespace Varnell.Levels;

/// <summary>A board of layers that reads the touches itself.</summary>
public abstract class LayeredBoard<TTile>(MultiTouchCtrl<TTile> touches) : TileLayers<TTile> where TTile : BoardTile<TTile>
{
    public readonly MultiTouchCtrl<TTile> multiTouchCtrl = touches;

    public void ResetTouchTiles() => multiTouchCtrl.ClearTouchTiles();

    // Not on waking: the board before this one, or the chapter map, puts its saved setting back only at the end of that frame.
    protected override void OnFirstFrame() => multiTouchCtrl.Init();

    // Covering comes first, so that a touch always meets the board as it is now.
    protected override void OnStep()
    {
        RefreshCovering();
        multiTouchCtrl.Tick(pause: mIsPlayAni);
    }

    // After the touches and the tweens, or a tile that was just taken would leave a hole for a frame.
    protected override void OnLateStep() => mObjects.ForEach(static layer => layer.ForEach(static tile => tile.HideIfBuried()));

    protected override void OnDestroyed() => multiTouchCtrl.Remove();
}
