/*
 * Catches requests to one host name and passes all others to the inner handler. It keeps no state:
 * the sign-in code is the account's name, the token handed out for it is that name again, and the
 * second request turns the token into a user. Both replies derive the openid from the name, so
 * they agree with each other and with LocalAccount.UserId.
 */
using System.Net.Http.Json;
using System.Web;

namespace Dovoru.StandIns;

/// <summary>Answers the two requests that follow a WeChat sign-in, while the game has its default address for them.</summary>
public sealed class WechatExchange(HttpMessageHandler elsewhere) : DelegatingHandler(elsewhere)
{
    const string Host = "sign-in.localhost";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Host: Host } address)
        {
            return base.SendAsync(request, cancellationToken);
        }

        var query = HttpUtility.ParseQueryString(address.Query);
        // With code=Ann the reply has the token Ann and the openid local-ann; with
        // access_token=Ann it has the nickname Ann and the same openid. Both parameters or neither
        // give a Failure, still with status 200.
        var answer = (query["code"], query["access_token"]) switch
        {
            ({ } name, null) => JsonContent.Create(new Token(name, LocalAccount.IdOf(name)), StandInsJson.Default.Token),
            (null, { } name) => JsonContent.Create(new User(name, LocalAccount.IdOf(name)), StandInsJson.Default.User),
            _ => JsonContent.Create(new Failure("unknown request"), StandInsJson.Default.Failure),
        };
        return Task.FromResult(new HttpResponseMessage { Content = answer });
    }

    internal sealed record Token(string access_token, string openid);

    internal sealed record User(string nickname, string openid);

    internal sealed record Failure(string errmsg);
}
