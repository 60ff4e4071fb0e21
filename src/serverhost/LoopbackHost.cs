/*
 * Builds a bare Kestrel application that passes each request to GameServer.Handle and copies the
 * reply back. Build only assembles it, and the caller starts and disposes it.
 */
using System.Net;
using Dovoru.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Dovoru.ServerHost;

/// <summary>Puts a game server on a port that only this machine can reach.</summary>
public static class LoopbackHost
{
    /// <param name="server">Answers the requests.</param>
    /// <param name="port">0 takes any free port.</param>
    public static WebApplication Build(GameServer server, int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options =>
        {
            options.Listen(IPAddress.Loopback, port);
            options.Limits.MaxRequestBodySize = GameServer.MaxBodyBytes;
        });
        var host = builder.Build();
        // This overload of Run adds the final handler for all paths and does not start the server.
        host.Run(context => Answer(server, context.Request, context.Response));
        return host;
    }

    static async Task Answer(GameServer server, HttpRequest request, HttpResponse response)
    {
        // Handle takes the whole body as an array, and the limit set in Build bounds this buffer.
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var reply = server.Handle(request.Method, request.Path.Value ?? "/", body.ToArray());
        // Status and content type must be set before the first write, which sends the headers.
        response.StatusCode = (int)reply.Status;
        response.ContentType = Reply.ContentType;
        await response.Body.WriteAsync(reply.Body);
    }
}
