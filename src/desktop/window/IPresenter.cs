namespace Dovoru.Desktop;

/// <summary>Gets a prepared frame onto the window.</summary>
interface IPresenter : IDisposable
{
    string Name { get; }

    void Present(Renderer renderer, int width, int height);
}
