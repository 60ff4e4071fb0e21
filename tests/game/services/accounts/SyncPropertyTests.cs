/*
 * Tests synchronisation with random play over a link that loses, garbles and delays. Play gives
 * each run a new server and a queue of fates, makes the moves, then empties the queue so that the
 * link turns reliable and lets the game catch up. It notes the game's values, erases the device,
 * binds again as the same player and expects the same values from the server. Make turns each move
 * into calls on the game's managers, and TakeReplies lets waiting requests and their follow-ups
 * finish.
 */
using System.Net.Http;
using CsCheck;
using Dovoru.Server;

namespace Dovoru.Game.Tests;

/// <summary>Whatever the player does and whatever becomes of the requests, the server ends up with the game's values.</summary>
public sealed class SyncPropertyTests : HostedTest
{
    readonly UnreliableLink link = new();
    /// <summary>
    /// Numbers the server folders, so that no run finds the save of an earlier one.
    /// </summary>
    int run;

    public enum Move
    {
        Earn,
        Spend,
        Win,
        Replay,
        WatchVideo,
        NewDay,
        Rename,
        ClaimDay,
        EndSubscription,
        Sync,
        LogIn,
        Bind,
        TakeReplies,
        LateArrivals,
        Restart,
    }

    protected override HttpMessageHandler WebHandler => link;

    [Fact]
    public void The_server_catches_up_under_lost_late_and_repeated_replies()
    {
        // The one operation that adds is the one that a repetition would spoil, so it comes often.
        var move = Gen.Frequency((4, Gen.Enum<Move>()), (1, Gen.Const(Move.WatchVideo)));
        // WatchVideo is drawn in 1/5 + 4/5 × 1/15 of cases, about one in four. Amounts run from 1
        // to 3, and Spend uses them less one as an index. One thread is a must, since runs share
        // the link, the counter and the game's static managers.
        Gen.Select(move.Select(Gen.Int[1, 3]).Array[10, 40], Gen.Enum<Fate>().Array[0, 30]).Sample(Play, iter: 25, threads: 1);
    }

    /// <summary>
    /// Cases that the property once found, shrunk: the moves with their amounts, then the fates of the requests in turn.
    /// The first: a login's upload is given up for lost, and arrives only after the bind that followed has uploaded a newer save.
    /// </summary>
    [Theory]
    [InlineData("Restart 1, Bind 1, LogIn 1, Bind 1, ClaimDay 1", "Answered, ReplyGarbled, ReplyGarbled, Answered, Late, RequestLost")]
    public void The_server_catches_up_in_the_cases_once_found(string moves, string fates) => Play(
        [.. moves.Split(", ").Select(step => step.Split(' ')).Select(step => (Enum.Parse<Move>(step[0]), int.Parse(step[1])))],
        [.. fates.Split(", ").Select(Enum.Parse<Fate>)]);

    /// <summary>
    /// The property sees only what is listed here: a newly synchronised value must be added, or its
    /// loss goes unnoticed.
    /// </summary>
    static string SynchronisedValues() => Json.Write(new object[]
    {
        Wallet.ToJson(), GM.mInstance.mMaxMap.GetStarsToMax(Player.Level),
        Player.Level, Player.mWatchBattleTimes, Player.GetNickName(), Player.mChangeNickTimes, Player.listRewards,
    });

    void Play((Move Move, int Amount)[] moves, Fate[] fates)
    {
        link.Server = new GameServer(Path.Combine(App.DataFolder, $"server {run++}"), "", TimeProvider.System);
        link.Fates = new(fates);
        // Comes before StartAgain, which writes the user id and channel into the emptied
        // preferences.
        Prefs.DeleteAll();
        StartAgain();
        Make(Move.Bind, 0);
        Array.ForEach(moves, step => Make(step.Move, step.Amount));
        // Requests still under way meet their own fates before the queue is cleared.
        TakeReplies();

        link.Fates.Clear();
        Make(Move.Bind, 0);
        // The first round ends with the stragglers reaching the server; the second synchronises
        // after them, so that old requests cannot have the last word.
        for (var pack = 0; pack < 2; pack++)
        {
            Make(Move.Sync, 0);
            Make(Move.LateArrivals, 0);
        }

        Assert.Empty(DataManager.instance.GetAllCached());
        // Must be read before the fresh device erases the game's own values.
        var played = SynchronisedValues();
        BindOnAFreshDevice();
        Assert.Equal(played, SynchronisedValues());
    }

    /// <summary>
    /// Lets amount milliseconds pass, then makes the move. An amount of 0 suits the moves that
    /// ignore it, but Spend would index before the start of its list. The last arm serves
    /// TakeReplies, so a new move without an arm of its own would silently do just that.
    /// </summary>
    void Make(Move move, int amount)
    {
        Pass(TimeSpan.FromMilliseconds(amount));
        Action action = move switch
        {
            Move.Earn => () => Wallet.Add(Constant.ITEM_ID_GOLD, amount * 10),
            Move.Spend => () => Wallet.Set(DUserItem.LevelProps[amount - 1], amount),
            Move.Win => () => Win(amount),
            Move.Replay => () => GM.mInstance.mMaxMap.Set(1, amount),
            Move.WatchVideo => Player.AddWachBattleVideo,
            Move.NewDay => Player.ResetOtherData,
            Move.Rename => () => Player.ChangeNickName($"\"Zoë\" & {amount}"),
            Move.ClaimDay => () => Player.SetSubscribeReward($"{amount}-{Player.Level}", 1),
            Move.EndSubscription => () => Player.ResetSubscribeReward($"{amount}-"),
            Move.Sync => Sync,
            Move.LogIn => () => AfterReplies(LoginManager.instance.Login),
            Move.Bind => () => AfterReplies(LoginManager.instance.Switch),
            Move.LateArrivals => () => AfterReplies(link.DeliverStragglers),
            Move.Restart => StartAgainWithoutReplies,
            _ => TakeReplies,
        };
        action();
    }

    static void Win(int stars)
    {
        // The stars go to the level just played, so they must be set before the level rises.
        GM.mInstance.mMaxMap.Set(Player.Level, stars);
        Player.SetLevel(Player.Level + 1);
    }

    static void Sync()
    {
        if (LoginManager.instance.OnlineMode)
        {
            DataManager.instance.SyncHandle();
        }
    }

    void AfterReplies(Action action)
    {
        TakeReplies();
        action();
    }

    /// <summary>A login takes up to three exchanges, each begun by the reply before it.</summary>
    void TakeReplies()
    {
        // One round more than the three exchanges. Settling comes first in each, because the step
        // after it handles the reply and may begin the next request.
        for (var exchange = 0; exchange < 4; exchange++)
        {
            Host.Web.Settle();
            Step();
        }
    }

    void StartAgainWithoutReplies()
    {
        // The requests run their course, but with no step before the restart the game never
        // handles their replies.
        Host.Web.Settle();
        StartAgain();
        LoginManager.instance.Login();
    }

    /// <summary>
    /// Starts the game as the iOS user "player". The id and the channel are stored before the
    /// managers initialise. Each device uses the same id, which lets the fresh one find the save of
    /// the one that played.
    /// </summary>
    void StartAgain()
    {
        Restart();
        Device.IsNetworkReachable = true;
        Prefs.SetString(IOSLoginManager.LOCAL_KEY_APPLE_USERID, "player");
        GameServicesHelper.SetLoginChanel(LoginChanel.ios);
        LoginManager.instance.Init();
        DataManager.instance.Init();
    }

    void BindOnAFreshDevice()
    {
        Prefs.DeleteAll();
        StartAgain();
        LoginManager.instance.Switch();
        TakeReplies();
    }
}
