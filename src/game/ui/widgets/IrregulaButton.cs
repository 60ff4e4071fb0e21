namespace Varnell.Ui;

/// <summary>Lets taps pass through the clear parts of its node's image.</summary>
public class IrregulaButton : Component
{
    const float alpahThreshold = 0.1f;

    protected override void OnWake() => Node.Get<Image>()?.HitAlpha = alpahThreshold;
}
