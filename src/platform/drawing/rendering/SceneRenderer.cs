namespace Dovoru.Platform;

/// <summary>Feeds a host's scene to a renderer, frame by frame.</summary>
sealed class SceneRenderer(GameHost host, Renderer renderer)
{
    readonly DrawList list = new();
    bool wasHeld;

    public Renderer Renderer => renderer;

    /// <summary>Works out the present frame; false when the window can keep its picture.</summary>
    public bool Prepare(Vector2 windowSize)
    {
        list.Clear();
        host.Walker.Draw(list);

        // One frame without a view that is about to appear would flicker; views that keep coming must not freeze the picture.
        wasHeld = host.Walker.IsViewPending && !wasHeld;
        return !wasHeld && renderer.Prepare(list, Camera.View, Camera.Viewport, windowSize);
    }
}
