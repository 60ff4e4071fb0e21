namespace Dovoru.Desktop;

/// <summary>Gets a prepared frame onto the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    void Present(Renderer renderer, int width, int height);
}
