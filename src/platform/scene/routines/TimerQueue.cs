namespace Dovoru.Platform;

/// <summary>The scene's delayed calls. Those due in one frame fire in the order of their making.</summary>
sealed class TimerQueue
{
    readonly List<DelayedCall> calls = [];

    public DelayedCall Add(ISceneObject owner, float delay, float period, Action call)
    {
        calls.Add(new DelayedCall(owner, delay, period, call));
        return calls[^1];
    }

    public void Cancel(ISceneObject owner, Action? call)
    {
        foreach (var delayed in calls)
        {
            if (delayed.Owner == owner && (call is null || delayed.Call == call))
            {
                delayed.Cancel();
            }
        }
    }

    public void FireDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            calls[i].FireIfDue();
        }

        calls.RemoveAll(static call => !call.IsPending);
    }
}
