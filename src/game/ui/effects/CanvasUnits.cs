namespace Varnell.Ui;

/// <summary>Scales its node so that what lies below is measured in canvas units, whether it hangs on a canvas or in the world.</summary>
public sealed class CanvasUnits : Component
{
    protected override void OnActivated() => Fit();

    // A new instance wakes before it is given its parent, so once is not enough.
    protected override void OnLateStep() => Fit();

    void Fit() => Node.SetScale(Node.GetAbove<Canvas>() is null ? 1 / Camera.CanvasUnitsPerWorldUnit : 1);
}
