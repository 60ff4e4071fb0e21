using System.Net;
using System.Text;

namespace Dovoru.Server;

/// <summary>The status and the body of an answer. Every body is JSON.</summary>
public sealed record Reply(HttpStatusCode Status, byte[] Body)
{
    public const string ContentType = "application/json; charset=utf-8";

    internal static Reply Json(object value) => new(HttpStatusCode.OK, Encoding.UTF8.GetBytes(Wire.Write(value)));

    internal static Reply Error(HttpStatusCode status) => Json(new { error = status.ToString() }) with { Status = status };
}
