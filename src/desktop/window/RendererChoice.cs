namespace Dovoru.Desktop;

/// <summary>How the window is drawn. <see cref="Auto"/> takes GL where it is real hardware.</summary>
public enum RendererChoice
{
    Auto,
    Gl,
    Software,
}
