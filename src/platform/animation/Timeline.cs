namespace Dovoru.Platform;

/// <summary>A staged scene: one motion whose events are markers. A marker's listener may pause, resume or move it.</summary>
public sealed class Timeline(Motion motion) : Component
{
    [NotCopied]
    Playback? playback;
    [NotCopied]
    int jumps;

    public Timeline() : this(new Motion(""))
    {
    }

    public Motion Motion { get; set; } = motion;
    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Puts the nodes back at rest when it ends, so that another timeline can move the same nodes.</summary>
    public bool RestsAtEnd { get; set; }

    public Signal<string> MarkerReached { get; } = new();
    public float Length => Motion.Length;
    public bool IsPlaying { get; private set; }

    /// <summary>Setting it skips the markers in between.</summary>
    public float Time
    {
        get => playback?.Time ?? 0;
        set
        {
            jumps++;
            Bound.Seek(value);
        }
    }

    Playback Bound => playback ??= new Playback(Motion, Node);

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Time = 0;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    /// <summary>Stops and returns the nodes to rest.</summary>
    public void Stop()
    {
        IsPlaying = false;
        playback?.RestorePose();
        playback = null;
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnLateStep()
    {
        float seconds = Clock.DeltaTime;
        int jumpsBefore = jumps;
        while (IsPlaying && IsRunning && jumps == jumpsBefore && Bound.Advance(ref seconds) is { } marker)
        {
            MarkerReached.Raise(marker);
        }

        if (IsPlaying && Bound.HasEnded)
        {
            IsPlaying = false;
            if (RestsAtEnd)
            {
                Stop();
            }
        }
    }
}
