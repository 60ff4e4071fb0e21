namespace Dovoru.Tools;

public sealed partial class GameDriver
{
    /// <summary>Finishes the running board by clicks.</summary>
    public void Autoplay()
    {
        // PENDING: plan a way through the board and click it.
    }
}
