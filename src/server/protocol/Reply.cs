using System.Net;
using System.Text;

namespace Dovoru.Server;

/// <summary>The status and the body of an answer. Every body is JSON.</summary>
public sealed record Reply(HttpStatusCode Status, byte[] Body)
{
    public const string ContentType = "application/json; charset=utf-8";

    /// <summary>A command that has nothing to say answers {}.</summary>
    internal static Reply Json<T>(T? value)
        where T : class => new(HttpStatusCode.OK, Encoding.UTF8.GetBytes(value is null ? Wire.Write(new Answers.Nothing()) : Wire.Write(value)));

    internal static Reply Error(HttpStatusCode status) => Json(new Answers.Failure(status.ToString())) with { Status = status };
}
