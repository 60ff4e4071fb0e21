using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Dovoru.Server;

/// <summary>Ends a request with an error status, and undoes whatever it has done so far.</summary>
sealed class Refusal(HttpStatusCode status) : Exception
{
    public HttpStatusCode Status => status;

    public static void Unless([DoesNotReturnIf(false)] bool isAcceptable, HttpStatusCode status = HttpStatusCode.BadRequest)
    {
        if (!isAcceptable)
        {
            throw new Refusal(status);
        }
    }
}
