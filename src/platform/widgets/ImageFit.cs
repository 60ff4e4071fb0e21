namespace Dovoru.Platform;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Fills the rectangle; a nine-slice sprite keeps its edges.</summary>
    Stretch,

    /// <summary>As large as fits inside, undistorted.</summary>
    KeepAspect,

    /// <summary>As small as covers it, undistorted and clipped.</summary>
    Cover,
}
