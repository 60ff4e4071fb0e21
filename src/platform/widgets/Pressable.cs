/*
 * Pointer events set a held and a hovered flag, from which IsPressed is computed, and a click
 * reaches the subclass's OnClick only while IsInteractable is true.
 */
namespace Dovoru.Platform;

/// <summary>What buttons and toggles share: they follow the pointer over any hittable graphic at or below their node.</summary>
public abstract class Pressable : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    [NotCopied]
    bool isHeld;

    public bool IsInteractable { get; set; } = true;

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    /// <summary>
    /// Sliding off while holding makes this false and sliding back makes it true again, since
    /// leaving clears only IsHovered.
    /// </summary>
    public bool IsPressed => isHeld && IsHovered && IsInteractable;

    public virtual void OnPointerDown(PointerEvent pointer) => isHeld = true;

    public virtual void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            OnClick();
        }
    }

    protected abstract void OnClick();

    protected override void OnDeactivated() => isHeld = IsHovered = false;
}
