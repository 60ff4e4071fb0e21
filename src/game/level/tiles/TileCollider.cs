/*
 * Turns a touch on a board tile into a floating copy and a release into a move. OnTouchBegin keeps
 * the copy in mNewObj; OnTouchEnd either destroys it or hides the board tile and hands the copy to
 * MainScene. Both check IsInPlay, since play can stop while a finger is down.
 */
namespace Varnell.Levels;

/// <summary>A tile of the classic level.</summary>
public sealed class TileCollider : BoardTile<TileCollider>
{
    public const string TemplateName = "Tile2D";

    const string LiftSound = "eff_connect_move";
    const int LiftedGuideOrder = 1100;
    const float LiftGrowth = 1.05f;
    const float LiftSeconds = 0.15f;

    public bool mIsGuideTile;

    public override bool IsAboveWidgets => mIsGuideTile;

    /// <summary>
    /// While a guide runs, only its own tiles respond; without a Game, or before it starts, none
    /// do.
    /// </summary>
    bool IsInPlay => Game is { IsStartGame: true } game && !LevelUtils.IsHeld && (mIsGuideTile || !game.IsGuide);

    public override void OnTouchBegin()
    {
        if (!IsInPlay || IsGrey || !IsOnBoard)
        {
            return;
        }

        DecorateManager.instance.ClickEffect.ShowEffect(Node);
        // A copy left from an earlier touch must go before mNewObj is overwritten, or
        // DestoryNewTile could no longer reach it.
        DestoryNewTile();
        (mNewObj, mTargetTile) = (CloneNewTile(), this);
    }

    public override void OnTouchEnd()
    {
        var level = MainScene.GetInstance();
        if (!mNewObj.IsAlive() || !IsOnBoard || !IsInPlay || level.IsFullClears())
        {
            DestoryNewTile();
            return;
        }

        // Forgotten before the handover, so that a later OnTouchCancel cannot destroy a copy on
        // its way to the tray.
        var copy = mNewObj;
        (mNewObj, mTargetTile) = (null, null);
        Node.SetActive(false);
        level.OnTileMouseUpHandle(mType, copy);
    }

    /// <summary>The copy that floats under a finger.</summary>
    public TileCollider CloneNewTile()
    {
        var copy = Lift(LiftGrowth, LiftSeconds);
        AudioManager.instance.PlayEffect(LiftSound, allowRepeat: false);
        if (mIsGuideTile)
        {
            copy.UpdateZOrder(LiftedGuideOrder, SortLayer.Top);
        }

        return copy;
    }

    /// <summary>Makes a copy that swells above the board.</summary>
    public TileCollider Lift(float growth, float seconds) => Lift(TemplateName, MainScene.GetInstance().mNodeGame, growth, seconds);

    [Template(TemplateName)]
    static Node Build() => TileLook.Build().With(new TileCollider());
}
