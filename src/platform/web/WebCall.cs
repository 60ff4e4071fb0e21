namespace Dovoru.Platform;

/// <summary>One request: a POST when it has a body, else a GET. It carries no header beyond those given.</summary>
public sealed record WebCall(string Url, byte[]? Body = null)
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(6);

    public bool FollowRedirects { get; init; } = true;

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}
