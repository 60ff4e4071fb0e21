namespace Dovoru.Platform;

/// <summary>A request under way. It changes only between frames, on the main thread.</summary>
public sealed class Download
{
    internal Download(Task<WebReply> exchange) => Exchange = exchange;

    public bool IsDone { get; private set; }

    /// <summary>The outcome, once <see cref="IsDone"/>.</summary>
    public WebReply Reply { get; private set; } = new(0, []);

    internal Task<WebReply> Exchange { get; }

    internal bool TryFinish()
    {
        if (Exchange.IsCompleted)
        {
            Reply = Exchange.Result;
            IsDone = true;
        }

        return IsDone;
    }
}
