namespace Dovoru.Platform;

/// <summary>
/// Plays one of its named motions at a time; over a tree of sprites it is a skeletal animation. Activation starts it anew,
/// and disabling it keeps the pose. Whatever a motion moved goes back to rest when another takes over.
/// </summary>
public sealed class Animator(params Motion[] motions) : Component
{
    [NotCopied]
    readonly HashSet<string> trueBools = [];
    [NotCopied]
    Playback? playback;
    [NotCopied]
    Motion? requested;

    public Animator() : this([])
    {
    }

    public Motion[] Motions { get; set; } = motions;

    /// <summary>The motion that plays on activation, and when a bool's motion is left. Without one the nodes rest.</summary>
    public string? Initial { get; set; }

    public float Speed { get; set; } = 1;
    public Signal<string> EventRaised { get; } = new();

    /// <summary>Raised with the name of a motion that has played to its end.</summary>
    public Signal<string> Ended { get; } = new();

    public string? Current => playback?.Motion.Name;
    public bool IsPlaying => IsRunning && playback is { HasEnded: false };

    /// <summary>Plays a motion from its start; if the animator is not running, once it is. An unknown name is ignored.</summary>
    public void Play(string name) => Request(Find(name));

    /// <summary>Plays a motion once or in a loop, however it was written.</summary>
    public void Play(string name, bool loop) => Request(Find(name)?.Looping(loop));

    public void SetTrigger(string name) => Request(Array.Find(Motions, motion => (motion.Trigger ?? motion.Name) == name));

    public void SetBool(string name, bool value)
    {
        if (!(value ? trueBools.Add(name) : trueBools.Remove(name)) || !IsRunning)
        {
            return;
        }

        if (value)
        {
            Request(Array.Find(Motions, motion => ConditionOf(motion) == name));
        }
        else if (playback != null && ConditionOf(playback.Motion) == name)
        {
            Switch(Standing());
        }
    }

    /// <summary>Returns the nodes to rest.</summary>
    public void Stop() => Switch(null);

    protected override void OnActivated() => Switch(requested ?? Standing());

    protected override void OnLateStep()
    {
        var playing = playback;
        if (playing is null || playing.HasEnded)
        {
            return;
        }

        float seconds = Clock.DeltaTime * Math.Max(Speed, 0);
        while (IsRunning && playback == playing && playing.Advance(ref seconds) is { } name)
        {
            EventRaised.Raise(name);
        }

        if (playback == playing && playing.HasEnded)
        {
            Request(Find(playing.Motion.Next));
            Ended.Raise(playing.Motion.Name);
        }
    }

    static string ConditionOf(Motion motion) => motion.Condition ?? motion.Name;

    Motion? Find(string? name) => Array.Find(Motions, motion => motion.Name == name);

    Motion? Standing() => Array.FindLast(Motions, motion => trueBools.Contains(ConditionOf(motion))) ?? Find(Initial);

    void Request(Motion? motion)
    {
        requested = motion ?? requested;
        if (motion != null && IsRunning)
        {
            Switch(motion);
        }
    }

    void Switch(Motion? motion)
    {
        requested = null;
        playback?.RestorePose();
        playback = motion is null ? null : new Playback(motion, Node);
        playback?.Seek(0);
    }
}
