/*
 * Passes requests on unchanged, notes the kind of each in the shared dictionary, and rewrites the
 * reply's content when that kind is the victim.
 */
using System.Collections.Concurrent;
using System.Net.Http;
using System.Text.RegularExpressions;

namespace Dovoru.Journeys;

/// <summary>Sits between the game and its server, and damages the replies of one kind: a command's, or a file's.</summary>
sealed partial class Tamperer(HttpMessageHandler server, ConcurrentDictionary<string, bool> seen, string victim, Damage damage)
    : DelegatingHandler(server)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        // A body with "cmd":12 is "command 12"; without a command, the last part of the address
        // names the kind.
        string kind = Command().Match(body) is { Success: true } command
            ? $"command {command.Groups[1]}"
            : request.RequestUri!.Segments[^1];
        // Noted before sending, so a request that then fails is still listed.
        seen[kind] = true;
        var reply = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        if (kind == victim)
        {
            // Only the content is replaced; the status stays as the server sent it.
            reply.Content =
                new StringContent(damage.ApplyTo(await reply.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false)));
        }

        return reply;
    }

    [GeneratedRegex("\"cmd\":(\\d+)")]
    private static partial Regex Command();
}
