namespace Dovoru.Platform;

/// <summary>Goes through a video player's states, but decodes nothing: its node shows a still picture.</summary>
public sealed class VideoPlayer : Component
{
    public string Source { get; set; } = "";

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsMuted { get; set; }

    /// <summary>It is ready in a later frame.</summary>
    public void Prepare()
    {
        IsPrepared = IsPlaying = false;
        GameHost.Current.Post(() => IsPrepared = true);
    }

    public void Play() => IsPlaying = IsPrepared;
}
