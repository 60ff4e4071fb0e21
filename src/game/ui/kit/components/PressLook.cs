namespace Varnell.Ui;

/// <summary>How a control answers the pointer: it brightens under it, sinks when pressed, clicks, and greys when disabled.</summary>
public sealed class PressLook : Component, IPointerDown, IPointerUp
{
    const float HoverBrightness = 0.12f;
    const float PressedScale = 0.95f;
    const float PressedDrop = 4;
    const float FramesToSettle = 4;

    /// <summary>From 0 at rest to 1 when fully pressed.</summary>
    float depth;
    bool isGreyed;
    bool isLit;

    public Group Face { get; set; } = null!;
    public Pressable Control { get; set; } = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Control.IsInteractable)
        {
            Sink(1);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Control.IsInteractable && Control.IsHovered && !pointer.IsDragging)
        {
            AudioManager.instance.RequestClickSound();
        }
    }

    protected override void OnActivated() => ShowAvailability();

    protected override void OnDeactivated() => Sink(0);

    protected override void OnLateStep()
    {
        ShowAvailability();
        Light(Control.IsHovered && Control.IsInteractable);
        Sink(Math.Clamp(depth + (Control.IsPressed ? 1 : -1) / FramesToSettle, 0, 1));
    }

    // Each of these writes only on a change, so that a view may grey or move the face for reasons of its own.
    void ShowAvailability()
    {
        if (isGreyed == Control.IsInteractable)
        {
            Face.IsGrey = isGreyed = !isGreyed;
        }
    }

    void Light(bool shouldBeLit)
    {
        if (isLit != shouldBeLit)
        {
            isLit = shouldBeLit;
            Face.Node.GetAllBelow<Image>(includeInactive: true).ForEach(image => image.Brighten = isLit ? HoverBrightness : 0);
        }
    }

    void Sink(float newDepth)
    {
        if (depth != newDepth)
        {
            depth = newDepth;
            Face.Scaled(Unfused.Lerp(1, PressedScale, depth)).At(0, -PressedDrop * depth);
        }
    }
}
