/*
 * Reads the node's resting scale on the first frame, sets the smaller one on a press, and restores
 * the saved one on release or exit.
 */
namespace Varnell.Ui;

/// <summary>Shrinks its node a little while it is pressed.</summary>
public class QZButton : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    public Vector2 m_scale_const = new(0.99f);

    Vector2 mSaveScale = Vector2.One;
    bool isDwon;

    public void OnPointerDown(PointerEvent pointer) => (isDwon, Node.Scale) = (true, m_scale_const);

    public void OnPointerUp(PointerEvent pointer) => (isDwon, Node.Scale) = (false, mSaveScale);

    public void OnPointerEnter(PointerEvent pointer) => Node.Scale = isDwon ? m_scale_const : Node.Scale;

    /// <summary>
    /// isDwon stays set here, so returning with the pointer still held shrinks the node again.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => Node.Scale = isDwon ? mSaveScale : Node.Scale;

    protected override void OnFirstFrame() => mSaveScale = Node.Scale;
}
