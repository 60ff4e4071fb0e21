/*
 * Counts seconds in a routine and shows how many are left. Init has to run before Start, because
 * Duration is 0 until then and Run would raise TIME_UP at once. Start goes on from the present
 * PassTime; Rewind is what sets it back to 0.
 */
namespace Varnell.Battles;

/// <summary>The HUD's clock. It raises <see cref="UIEventID.TIME_UP"/> when the mode's time has passed.</summary>
public sealed class BattleTimer : Component
{
    public Node objTimer = null!;
    public Label textTime = null!;
    public Animator leftTimeAnim = null!;

    ETimingType timingType;

    public int Duration { get; private set; }

    /// <summary>Seconds since the start, counting the one in progress.</summary>
    public int PassTime { get; private set; }

    public static BattleTimer Create() => Kit.View<BattleTimer>(timer =>
        timer.objTimer = BattleParts.ClockFace(out timer.textTime, out timer.leftTimeAnim));

    public void Init(ETimingType type)
    {
        timingType = type;
        // A clock that merely counts gets an end too far off to reach in a battle.
        Duration = type == ETimingType.Countdown ? Configs.Battle[$"{PlayManager.instance.GetGameMode()}"].Time : int.MaxValue;
        RefreshLeftTime();
    }

    public void Start()
    {
        // Ends a routine that is still running, since two of them would count each second twice.
        StopRoutines();
        StartRoutine(Run());
    }

    public void Rewind()
    {
        StopRoutines();
        PassTime = 0;
        RefreshLeftTime();
    }

    public void RefreshLeftTime()
    {
        if (timingType == ETimingType.Countdown)
        {
            BattleParts.ShowTime(textTime, leftTimeAnim, Duration - PassTime);
        }
    }

    IEnumerator<Wait> Run()
    {
        while (PassTime < Duration)
        {
            // The second is counted before it is waited for. With a Duration of 3 the label shows
            // 2, 1 and 0 after the waits, and TIME_UP follows the 0 directly.
            PassTime++;
            yield return Wait.Seconds(1);
            RefreshLeftTime();
        }

        UIEventManager.instance.NotifyEvent(UIEventID.TIME_UP);
    }
}
