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
        object answer = (query["code"], query["access_token"]) switch
        {
            ({ } name, null) => new { access_token = name, openid = LocalAccount.IdOf(name) },
            (null, { } name) => new { nickname = name, openid = LocalAccount.IdOf(name) },
            _ => new { errmsg = "unknown request" },
        };
        return Task.FromResult(new HttpResponseMessage { Content = JsonContent.Create(answer) });
    }
}
