namespace Varnell.Levels;

/// <summary>The tapping finger of the tutorial and the help pages. Its node lies on the point that it taps.</summary>
public static class GuideFinger
{
    /// <summary>The animator's bool that makes it tap.</summary>
    public const string Click = "click";

    /// <summary>The animator's event at the end of each press.</summary>
    public const string Clicked = "Complete";

    public static Node Create() => new Node("Finger")
        .Holding(Kit.Piece("ring").Named("Ring").Sized(130).Tinted(Color.Clear), Kit.Hand().Named("img").Turned(65).At(18, -10))
        .With(new Animator(new Motion(Click)
            .Scale("img", (0, 1), (0.2f, 0.82f), (0.45f, 1))
            .Scale("Ring", (0.2f, 0.3f), (0.8f, 1.2f, Ease.OutCubic))
            .Fade("Ring", (0.19f, 0), (0.2f, 1), (0.8f, 0))
            .Event(0.4f, Clicked)
            .Lasting(1)
            .Looping()));
}
