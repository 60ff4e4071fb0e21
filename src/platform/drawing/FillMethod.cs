namespace Dovoru.Platform;

/// <summary>The way in which a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
