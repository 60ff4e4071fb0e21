namespace Dovoru.Platform;

/// <summary>Makes a top-level node the root of widgets: as large as the screen, and measured in canvas units.</summary>
public sealed class Canvas : Component
{
    /// <summary>A dormant canvas node, already at the screen's size.</summary>
    public static Node Create(string name, Sorting sorting = default)
    {
        var canvas = new Canvas().OnNode(name);
        canvas.Node.Sorting = sorting;
        canvas.FitScreen();
        return canvas;
    }

    protected override void OnActivated() => FitScreen();

    internal void FitScreen()
    {
        Node.SetScale(1 / Camera.CanvasUnitsPerWorldUnit);
        Node.Size = Camera.ScreenSize;
    }
}
