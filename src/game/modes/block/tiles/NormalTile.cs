/*
 * Switches the preview light on and off, and adds a burst to the usual removal.
 */
namespace Varnell.Modes;

/// <summary>A plain block.</summary>
public sealed class NormalTile(Node obj, AVec2 cellPos) : BaseTile(TileType.Normal, obj, cellPos)
{
    const float ClearEffectTime = 1;

    protected override void NormalState() => img_preview.SetActive(false);

    protected override void PreviewState() => img_preview.SetActive(true);

    protected override void DeleteState()
    {
        // Must precede the base call, which destroys the node whose position is read here.
        EffectManager.instance.ShowEffect(ModeEffects.BlockClear, ClearEffectTime, obj.WorldPosition);
        base.DeleteState();
    }
}
