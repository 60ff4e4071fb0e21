namespace Dovoru.Platform;

/// <summary>The outcome of a request: an HTTP status with its body, or a failure with status 0.</summary>
public sealed record WebReply(int Status, byte[] Bytes, WebFailure Failure = WebFailure.None)
{
    /// <summary>The date header as the server wrote it, if it sent one.</summary>
    public string? Date { get; init; }

    public bool Succeeded => Status is >= 200 and < 300;

    /// <summary>The body as UTF-8, unless its byte-order mark says otherwise.</summary>
    public string Text
    {
        get
        {
            using var reader = new StreamReader(new MemoryStream(Bytes));
            return reader.ReadToEnd();
        }
    }

    internal static WebReply Failed(WebFailure failure) => new(0, [], failure);
}
