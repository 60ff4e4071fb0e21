/*
 * Runs the identity check and the WeChat sign-in against a local peer and compares the exact
 * requests, the outcome and the log. The constructor gathers all log entries and puts one secret
 * into both services' settings. Each test points its service's address at the peer before it
 * starts the call. At the end it searches the gathered entries, so a secret that slips into any
 * message fails the test.
 */
namespace Dovoru.Game.Tests;

/// <summary>The identity check and the WeChat exchange, on a real socket.</summary>
public sealed class OutsideServiceTests : PeerTest
{
    const string Secret = "s3cr3t";

    readonly List<LogEntry> log = [];

    public OutsideServiceTests()
    {
        Host.Log.Written += log.Add;
        App.Settings["IDENTITY_APP_CODE"] = App.Settings["WECHAT_SECRET"] = Secret;
    }

    /// <summary>
    /// The last reply repeats the secret and part of the identity number, so a log message that
    /// quoted the reply would give them away.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":"10000"}""", true)]
    [InlineData(403, """{"code":"10001"}""", false)]
    [InlineData(200, $"<p>{Secret} 12&x=3</p>", false)]
    public void Only_a_passed_identity_check_is_stored(int status, string reply, bool passes)
    {
        using var peer = Serve(_ => (status, reply));
        App.Settings["IDENTITY_URL"] = peer.Url;
        IdentityManager.instance.ApplyIdentityAuto("12&x=3", "A李");

        var (_, head, body) = Assert.Single(peer.Requests);
        Assert.StartsWith("POST /chinadatapay/1882 ", head);
        Assert.Contains($"Authorization: APPCODE {Secret}", head);
        // The number escapes just its reserved signs, while every UTF-8 byte of the name is
        // escaped: A becomes %41 and 李 becomes %e6%9d%8e.
        Assert.Equal("idcard=12%26x%3D3&name=%41%e6%9d%8e", body);
        Assert.Equal(passes, IdentityManager.instance.GetIdentityAuth());
        Assert.Equal(passes ? """{"auth":true,"adult":false,"idName":"A李","idNum":"12&x=3"}""" : "", Player.GetIdentityInfo());
        Assert.DoesNotContain(log, entry => entry.Message.Contains(Secret) || entry.Message.Contains("12&x"));
    }

    [Theory]
    [InlineData("""{"access_token":"t&1","openid":"o"}""", """{"openid":"o","nickname":"Mei"}""", 2, "Mei")]
    [InlineData("""{"access_token":"t&1","openid":"o"}""", "not JSON", 2, "failed")]
    [InlineData("""{"errmsg":"invalid code"}""", "", 1, "failed")]
    public void The_exchange_ends_in_the_user_of_this_sign_in_or_fails(string tokenReply, string userReply, int requests, string expected)
    {
        using var peer = Serve(request => (200, request.Number == 1 ? tokenReply : userReply));
        App.Settings["WECHAT_API_URL"] = peer.Url;
        // Stores the user of an earlier sign-in. A failed exchange must end in "failed" and not
        // fall back to this one.
        Prefs.SetString(WechatHelper.LOCALKEY_WECHAT_INFO, """{"openid":"earlier","nickname":"Earlier"}""");
        WechatHelper.instance.GenWechatUser();
        var outcome = "";
        // Both callbacks append to one text, so a second call would show, as in "Meifailed".
        WechatHelper.instance.GetUserInfo("c&d", user => outcome += user.nickname, () => outcome += "failed");

        string[] addresses =
        [
            $"/sns/oauth2/access_token?appid=&secret={Secret}&code=c%26d&grant_type=authorization_code",
            "/sns/userinfo?access_token=t%261&openid=o",
        ];
        // Compares the request targets with the first one or two addresses: a refused code ends
        // the exchange before the user is asked for.
        Assert.Equal(addresses[..requests], peer.Requests.Select(request => request.Head.Split(' ')[1]));
        Assert.Equal(expected, outcome);
        Assert.DoesNotContain(log, entry => entry.Message.Contains(Secret));
    }
}
