namespace Varnell.Core;

/// <summary>The codes that come with a reply. Those below 100 say why no reply arrived; handlers need only test for success.</summary>
public static class HttpCode
{
    public const int SUCCESS = 200;
    public const int EXCEPTION = 401;

    /// <summary>The server answered with an error status, which is not passed on.</summary>
    public const int ERROR_STATUS = 7;

    public const int TIMEOUT = (int)WebFailure.Timeout;
    public const int UNKNOWN_ERROR = (int)WebFailure.Unknown;
}
