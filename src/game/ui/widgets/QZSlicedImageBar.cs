namespace Varnell.Ui;

/// <summary>Sizes a sliced image as a share of its parent, but never smaller than the sprite's edges.</summary>
public class QZSlicedImageBar : Component
{
    public float percent;
    public QZBarType type;

    Vector2 mBorderSize;
    Vector2 mParentSize;

    public enum QZBarType
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public float minWidth => mBorderSize.X;
    public float minHeight => mBorderSize.Y;

    public void Init()
    {
        mParentSize = Node.Parent?.Size ?? Vector2.Zero;
        mBorderSize = Node.Get<Image>()?.Sprite?.Slice.Size ?? Vector2.Zero;
    }

    /// <summary>Shows at the next <see cref="Refresh"/>.</summary>
    public void SetPercent(float value) => percent = Math.Clamp(value, 0, 1);

    public void Refresh()
    {
        int axis = (int)type;
        Node.Size = Node.Size.WithElement(axis, Math.Max(percent * mParentSize[axis], mBorderSize[axis]));
    }

    protected override void OnFirstFrame() => Init();
}
