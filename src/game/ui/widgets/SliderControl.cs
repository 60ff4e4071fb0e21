/*
 * Keeps a target between 0 and 1 that OnStep moves the bar to. Buttons set the target directly; a
 * swipe suspends the movement at OnPointDown, and OnPointUp compares the bar with the value saved
 * there.
 */
namespace Varnell.Ui;

/// <summary>Moves a scroll bar between five stops, by buttons and by swipes.</summary>
public class SliderControl : Component
{
    const float SMOOTH_TIME = 0.2f;
    const int Stops = 5;
    const float StopDistance = 0.25f;
    const float SnapDistance = 0.5f;
    const float ShortestSwipeOn = 0.012f;
    const float LongestSwipeBack = 0.2f;

    public ScrollBar m_Scrollbar = null!;

    float m_TargetValue;
    float m_saveScrollValue;
    bool m_NeedMove = true;
    float m_MoveSpeed = 0.0015f;

    /// <summary>Goes to a stop, counted from 1.</summary>
    public void OnButtonClick(int value)
    {
        // Stop 3 gives 0.5; a value outside 1 to 5 keeps the former target.
        m_TargetValue = value is >= 1 and <= Stops ? (value - 1) * StopDistance : m_TargetValue;
        m_NeedMove = true;
    }

    public void OnPointDown()
    {
        m_NeedMove = false;
        m_saveScrollValue = m_Scrollbar.Value;
    }

    public void OnPointUp()
    {
        // From 0.25, release at 0.28 turns one stop on, to 0.5, and release at 0.2 one back, to 0.
        // Other distances return to the current target.
        float turn = (m_Scrollbar.Value - m_saveScrollValue) switch
        {
            > ShortestSwipeOn => StopDistance,
            < 0 and > -LongestSwipeBack => -StopDistance,
            _ => 0,
        };
        m_TargetValue = Math.Clamp(m_TargetValue + turn, 0, 1);
        m_NeedMove = true;
    }

    protected override void OnStep()
    {
        if (m_NeedMove)
        {
            m_NeedMove = Math.Abs(m_Scrollbar.Value - m_TargetValue) >= SnapDistance;
            m_Scrollbar.Value = m_NeedMove
                ? Smoothing.Damp(m_Scrollbar.Value, m_TargetValue, ref m_MoveSpeed, SMOOTH_TIME, Clock.DeltaTime)
                : m_TargetValue;
        }
    }
}
