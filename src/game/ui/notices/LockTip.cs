namespace Varnell.Ui;

/// <summary>Blocks the screen while something is awaited, and hides itself when that takes too long.</summary>
public class LockTip : Component
{
    public float TIME_OUT_TIME = 10;

    float timerOutTimer;

    /// <summary>A dormant, hidden overlay that fills its parent.</summary>
    public static LockTip Create() => Kit.View<LockTip>(_ => Kit.Veil().Named("LockTip").Holding(Kit.Spinner()).Floating().Inactive());

    public void Show(float timeOutTime)
    {
        InitData();
        TIME_OUT_TIME = timeOutTime;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void InitData() => timerOutTimer = 0;

    protected override void OnStep()
    {
        timerOutTimer += Clock.DeltaTime;
        if (timerOutTimer > TIME_OUT_TIME)
        {
            InitData();
            Hide();
        }
    }
}
