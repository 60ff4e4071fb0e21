namespace Dovoru.Platform;

/// <summary>One motion bound to the nodes below a root: its time, its next event and the pose that it started from.</summary>
sealed class Playback
{
    readonly List<(Track Track, Node Node, float AtRest)> bindings = [];
    double time;
    int nextEvent;

    public Playback(Motion motion, Node root)
    {
        Motion = motion;
        foreach (var track in motion.Tracks)
        {
            if ((track.Path == "" ? root : root.Find(track.Path)) is { } node)
            {
                bindings.Add((track, node, track.Read(node)));
            }
            else
            {
                Log.Error($"The motion \"{motion.Name}\" finds no \"{track.Path}\" in \"{root.Path}\".");
            }
        }
    }

    public Motion Motion { get; }
    public float Time => (float)time;
    public bool HasEnded => !Motion.Loops && nextEvent == Motion.Events.Length && Clock.HasReached(time, Motion.Length);

    /// <summary>Jumps without raising events; those at or after the new time are still to come.</summary>
    public void Seek(float seconds)
    {
        time = Math.Clamp(seconds, 0, Motion.Length);
        nextEvent = Motion.Events.Count(e => e.Time < time);
        Pose();
    }

    /// <summary>Moves on, but no further than the next event, which it returns. The rest of the time is left in the argument.</summary>
    public string? Advance(ref float seconds)
    {
        if (Motion.Loops && nextEvent == Motion.Events.Length && Motion.Length > 0 && time + seconds >= Motion.Length)
        {
            seconds = (float)(time + seconds - Motion.Length);
            (time, nextEvent) = (0, 0);
        }

        bool isEventNext = nextEvent < Motion.Events.Length;
        double stop = isEventNext ? Motion.Events[nextEvent].Time : Motion.Length;
        bool arrives = Clock.HasReached(time + seconds, stop);
        (time, seconds) = arrives ? (stop, (float)Math.Max(time + seconds - stop, 0)) : (time + seconds, 0f);
        Pose();
        return arrives && isEventNext ? Motion.Events[nextEvent++].Name : null;
    }

    public void RestorePose()
    {
        foreach (var (track, node, rest) in bindings)
        {
            track.Write(node, rest);
        }
    }

    void Pose()
    {
        foreach (var (track, node, rest) in bindings)
        {
            track.Write(node, track.ValueAt(Time, rest));
        }
    }
}
