/*
 * Checks what logging in and binding do with operations not yet sent, against a peer whose replies
 * each test scripts. The constructor sets uid 7 and gold 111, so a test begins with an unsent
 * operation that holds "111". Some tests set gold to 222 after a request has begun, which marks a
 * later operation that the request did not carry. Searching Unsent for the two values then shows
 * which operations a reply confirmed or dropped.
 */
using System.Text.Json.Nodes;

namespace Dovoru.Game.Tests;

public sealed class LoginTests : PeerTest
{
    int loginsFinished;

    public LoginTests()
    {
        GameServicesHelper.SetLoginChanel(LoginChanel.google);
        Accounts.Init();
        Player.SetUid(7);
        Wallet.Set(Constant.ITEM_ID_GOLD, 111);
        UIEventManager.instance.AddEvent(UIEventID.LOGIN_FINISH, _ => loginsFinished++);
    }

    static LoginManager Accounts => LoginManager.instance;

    /// <summary>
    /// The cached operations as one text. The tests search it for a value with its quotes, so that
    /// 111 is not found inside a longer number.
    /// </summary>
    static string Unsent => string.Concat(DataManager.instance.GetAllCached());

    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "")]
    [InlineData(500, """{"bind":1}""")]
    public void A_failed_login_ends_offline_and_keeps_the_operations(int status, string reply)
    {
        using var peer = Serve(_ => (status, reply));
        LogIn();
        Assert.False(Accounts.OnlineMode);
        Assert.Contains("\"111\"", Unsent);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(401, false)]
    public void A_server_without_the_save_gets_one_upload_and_the_same_login_again(int secondAnswer, bool isOnline)
    {
        // The first request is answered 401 and every later one with secondAnswer. With 401
        // throughout, the game must still stop after three requests and stay offline.
        using var peer = Serve(request => (200, $$"""{"bind":{{(request.Number == 1 ? 401 : secondAnswer)}}}"""));
        LogIn();
        string[] bodies = [.. peer.Requests.Select(request => request.Body)];
        // Cuts the form field's name off each body and reads the command: login is 1, the upload
        // is 3.
        Assert.Equal([1, 3, 1], bodies.Select(body => (int)JsonNode.Parse(body["req=".Length..])!["cmd"]!));
        Assert.Equal(bodies[0], bodies[2]);
        Assert.Equal(isOnline, Accounts.OnlineMode);
    }

    /// <summary>
    /// Uid 7 is the player's own, so the level stays 1 and the later gold stays unsent. Uid 8 with
    /// a readable save installs it: level 9, and the later operation goes. A broken inner save or
    /// none leaves the player unbound, with uid 7 and level 1.
    /// </summary>
    [Theory]
    [InlineData(7, """{"other":"{\"Level\":9}"}""", true, 1, true)]
    [InlineData(8, """{"other":"{\"Level\":9}"}""", true, 9, false)]
    [InlineData(8, """{"other":"{"}""", false, 1, true)]
    [InlineData(8, "null", false, 1, true)]
    public void A_bind_keeps_later_operations_unless_it_installs_another_save(
        long uid, string save, bool isBound, int level, bool keepsLater)
    {
        using var peer = Serve(_ => (200, $$"""{"bind":1,"uid":{{uid}},"reply":{{save}}}"""));
        var isOver = false;
        UIEventManager.instance.AddEvent(UIEventID.REFRESH_ONLINEMODE, _ => isOver = true);
        Accounts.Switch();
        // Set after the request has begun and before any step handles its reply, so this operation
        // is later than what the bind carried.
        Wallet.Set(Constant.ITEM_ID_GOLD, 222);
        StepUntil(() => isOver);

        Assert.Equal(
            (isBound, isBound, level, isBound ? uid : 7), (Accounts.GetBindStatu(), Accounts.OnlineMode, Player.Level, Player.mUid));
        Assert.DoesNotContain("\"111\"", Unsent);
        Assert.Equal(keepsLater, Unsent.Contains("\"222\""));
    }

    [Fact]
    public void A_login_confirms_only_what_it_carried_when_a_bind_follows_before_its_reply()
    {
        // Commands other than the login get a 500, so the bind confirms nothing. The comma in the
        // pattern keeps it from matching commands such as 10.
        using var peer = Serve(request => request.Body.Contains("\"cmd\":1,") ? (200, """{"bind":1}""") : (500, ""));
        var ends = 0;
        UIEventManager.instance.AddEvent(UIEventID.REFRESH_ONLINEMODE, _ => ends++);
        Accounts.Login();
        Wallet.Set(Constant.ITEM_ID_GOLD, 222);
        Accounts.Switch();
        StepUntil(() => ends == 2);

        Assert.DoesNotContain("\"111\"", Unsent);
        Assert.Contains("\"222\"", Unsent);
    }

    void LogIn()
    {
        Accounts.Login();
        StepUntil(() => loginsFinished > 0);
        // A few more steps give a wrongly repeated finish event the time to arrive before the
        // count is checked.
        Step(5);
        Assert.Equal(1, loginsFinished);
    }
}
