namespace Varnell.Core;

/// <summary>The codes that come with a reply. Those below 100 say why no reply arrived; handlers need only test for success.</summary>
public static class HttpCode
{
    public const int SUCCESS = 200;
    public const int EXCEPTION = 401;

    public const int TIMEOUT = 14;
    public const int UNKNOWN_ERROR = 16;
}
