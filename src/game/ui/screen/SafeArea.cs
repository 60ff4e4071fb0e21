namespace Varnell.Ui;

/// <summary>Lowers its node's top edge below the screen's notch, where there is one.</summary>
public class SafeArea : Component
{
    /// <summary>The height of what lies above the safe area, in canvas units.</summary>
    public static float GetOffSetY() => Camera.ScreenSize.Y - Camera.SafeArea.Height;

    public static bool IsFullScreen() => GetOffSetY() > 0;

    /// <summary>Lets a child reach the top of the screen again.</summary>
    public void RevertAdapt(Node rectTrans) => rectTrans.OffsetMax += new Vector2(0, GetOffSetY());

    protected override void OnFirstFrame() => Node.OffsetMax -= new Vector2(0, GetOffSetY());
}
