namespace Varnell.Services;

/// <summary>The identity service's reply.</summary>
public sealed class APIResult
{
    public string code = "";
    public string? message;
    public string? seqNo;
}
