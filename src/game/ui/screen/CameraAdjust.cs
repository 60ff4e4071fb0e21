namespace QZFramework;

/// <summary>
/// Works out the half-height that keeps the design's width in view on a tall screen. It does not apply it: the host has
/// fitted the camera to the same value already, and does so again at every resize.
/// </summary>
public class CameraAdjust : Component
{
    const float _normalSize = Camera.DesignHeight / 2 / Camera.CanvasUnitsPerWorldUnit;

    bool _isAdapter;

    public float OrthographicSize { get; private set; } = _normalSize;

    public void SetCamera()
    {
        if (!_isAdapter)
        {
            _isAdapter = true;
            float height = MathF.Round(Camera.DesignWidth / Camera.ScreenSize.X * Camera.ScreenSize.Y);
            OrthographicSize = Math.Max(height / Camera.DesignHeight, 1) * _normalSize;
        }
    }

    protected override void OnWake() => SetCamera();
}
