/*
 * Forwards pointer events to optional callbacks and tracks a press for the repeating one. A
 * pointer down starts the press; up, exit or deactivation ends it. OnStep adds up the frame time
 * while pressed and fires OnPressed when mDuration is reached.
 */
namespace Varnell.Ui;

/// <summary>Passes the pointer's events to callbacks, and repeats one of them while it is held.</summary>
public class EventButton : Component, IPointerClick, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IBeginDrag, IDrag, IEndDrag
{
    public ClickCallback? OnClick, OnDown, OnEnter, OnExit, OnUp, Draging, BeginDrag, EndDrag;

    /// <summary>Runs, without an event, every <see cref="mDuration"/> seconds of a press.</summary>
    public ClickCallback? OnPressed;

    public float mDuration;

    float mPressedTime;
    bool mIsPressed;

    public delegate void ClickCallback(PointerEvent? pointer);

    /// <summary>
    /// There is one slot, so a second call replaces both the interval and the action.
    /// </summary>
    public void AddPressedAction(float time, ClickCallback action) => (mDuration, OnPressed) = (time, action);

    public void SetPressedStatu(bool statu)
    {
        mIsPressed = statu;
        mPressedTime = statu ? mPressedTime : 0;
    }

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => Report(isPressed: true, OnDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Report(isPressed: false, OnUp, pointer);

    /// <summary>
    /// Leaving ends the press, and coming back does not resume it, since OnPointerEnter leaves the
    /// state alone.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => Report(isPressed: false, OnExit, pointer);

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Draging?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);

    protected override void OnDeactivated() => SetPressedStatu(false);

    protected override void OnStep()
    {
        if (!mIsPressed)
        {
            return;
        }

        mPressedTime += Clock.DeltaTime;
        if (mPressedTime >= mDuration)
        {
            // Starting again from 0 drops the overshoot: with frames of 0.1 s and a duration of
            // 0.25 s, it runs every 0.3 s.
            mPressedTime = 0;
            OnPressed?.Invoke(null);
        }
    }

    void Report(bool isPressed, ClickCallback? callback, PointerEvent pointer)
    {
        // The state changes before the callback, so a callback may override it through
        // SetPressedStatu.
        SetPressedStatu(isPressed);
        callback?.Invoke(pointer);
    }
}
