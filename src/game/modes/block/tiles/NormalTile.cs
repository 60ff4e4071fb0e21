namespace Varnell.Modes;

/// <summary>A plain block.</summary>
public sealed class NormalTile(Node obj, AVec2 cellPos) : BaseTile(obj, cellPos)
{
    const float ClearEffectTime = 1;

    readonly Node img_preview = obj.Find("img_preview")!;

    protected override void PreviewState(bool isPreviewed) => img_preview.SetActive(isPreviewed);

    protected override void DeleteState()
    {
        EffectManager.instance.ShowEffect(ModeEffects.BlockClear, ClearEffectTime, obj.WorldPosition);
        base.DeleteState();
    }
}
