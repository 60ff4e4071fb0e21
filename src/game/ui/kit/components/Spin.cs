/*
 * Turns its node by unscaled time, so a changed time scale does not alter the speed.
 */
namespace Varnell.Ui;

/// <summary>Turns its node for ever.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; }

    /// <summary>
    /// The remainder keeps the sign: -350 less 20 gives -10.
    /// </summary>
    protected override void OnStep() => Node.Rotation = (Node.Rotation + DegreesPerSecond * Clock.UnscaledDeltaTime) % 360;
}
