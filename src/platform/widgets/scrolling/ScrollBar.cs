namespace Dovoru.Platform;

/// <summary>A handle that slides along its node and stands for a value from 0 (left, or bottom) to 1.</summary>
public sealed class ScrollBar : Component, IPointerDown, IDrag
{
    const float SmallestShare = 0.08f;

    float value;
    float share = 1;
    float grip;

    public bool IsVertical { get; set; } = true;

    /// <summary>A child stretched over the bar; it is hidden while there is nothing to scroll.</summary>
    public Node? Handle { get; set; }

    /// <summary>Raised for every change, also when the bar follows its scroll view.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            if (this.value != value)
            {
                this.value = value;
                PlaceHandle();
                Changed.Raise(value);
            }
        }
    }

    int Axis => IsVertical ? 1 : 0;

    float HandleStart => Math.Clamp(value, 0, 1) * (1 - share);

    public void OnPointerDown(PointerEvent pointer)
    {
        float alongHandle = Along(pointer) - HandleStart;
        grip = alongHandle >= 0 && alongHandle <= share ? alongHandle : share / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (share < 1)
        {
            Value = Math.Clamp((Along(pointer) - grip) / (1 - share), 0, 1);
        }
    }

    internal void Follow(float position, float visibleShare)
    {
        share = Math.Clamp(visibleShare, SmallestShare, 1);
        Value = position;
        PlaceHandle();
    }

    float Along(PointerEvent pointer) =>
        (Node.ToLocal(pointer.WorldPosition) - Node.Rect.Min)[Axis] / MathF.Max(Node.Size[Axis], 1);

    void PlaceHandle()
    {
        Handle?.SetActive(share < 1);
        Handle?.AnchorMin = Vector2.Zero.WithElement(Axis, HandleStart);
        Handle?.AnchorMax = Vector2.One.WithElement(Axis, HandleStart + share);
    }
}
