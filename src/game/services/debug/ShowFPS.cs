namespace Varnell.Services;

/// <summary>Shows the frames of each half second as a rate.</summary>
public sealed class ShowFPS : Component
{
    const double f_UpdateInterval = 0.5;

    Label label = null!;
    double f_LastInterval;
    int i_Frames;

    public float f_Fps { get; private set; }

    /// <summary>Small, in the bottom left corner, which no screen fills: in battles the top is taken by the players' scores.</summary>
    public static ShowFPS Create() => Kit.View<ShowFPS>(view =>
        view.label = Kit.Number(width: 110).Font(18).Sized(110, 24).Aligned(TextAlign.Left).Named(nameof(ShowFPS))
            .Pinned(Anchor.BottomLeft, 6, 0));

    protected override void OnFirstFrame() => f_LastInterval = Clock.Uptime.TotalSeconds;

    protected override void OnStep()
    {
        i_Frames++;
        var now = Clock.Uptime.TotalSeconds;
        if (now > f_LastInterval + f_UpdateInterval)
        {
            f_Fps = (float)(i_Frames / (now - f_LastInterval));
            (i_Frames, f_LastInterval) = (0, now);
            label.Text = $"FPS:{f_Fps:f2}";
        }
    }
}
