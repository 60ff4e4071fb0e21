using System.Net.Http;
using Dovoru.Server;

namespace Dovoru.Game.Tests;

/// <summary>What becomes of one request.</summary>
public enum Fate
{
    Answered,
    RequestLost,
    ReplyLost,
    ReplyGarbled,

    /// <summary>The game gives up waiting and sends it again, and the server sees it once more much later.</summary>
    Late,
}

/// <summary>Carries requests to a real server, each with the next of the given fates, and reliably once those are used up.</summary>
public sealed class UnreliableLink : HttpMessageHandler
{
    readonly Queue<byte[]> stragglers = [];

    public GameServer Server { get; set; } = null!;

    public Queue<Fate> Fates { get; set; } = [];

    public void DeliverStragglers()
    {
        while (stragglers.TryDequeue(out var body))
        {
            Deliver(body);
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = await request.Content!.ReadAsByteArrayAsync(cancellationToken);
        var fate = Fates.TryDequeue(out var next) ? next : Fate.Answered;
        var reply = fate == Fate.RequestLost ? null : Deliver(body);
        if (fate == Fate.Late)
        {
            stragglers.Enqueue(body);
            throw new OperationCanceledException();
        }

        return reply is null || fate == Fate.ReplyLost
            ? throw new IOException()
            : new HttpResponseMessage(reply.Status)
            {
                Content = new ByteArrayContent(fate == Fate.ReplyGarbled ? reply.Body[..^1] : reply.Body),
            };
    }

    Reply Deliver(byte[] body) => Server.Handle("POST", GameServer.CommandPath, body);
}
