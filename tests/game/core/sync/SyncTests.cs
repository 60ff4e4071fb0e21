/*
 * Checks the queue of value changes that `DataManager` keeps for the server: how operations are
 * merged, recorded, sent and read back from damaged storage. `Apply` is a small model of the
 * server, used to compare merged operations with the unmerged ones. The other tests write through
 * `Wallet` or the preferences and look at the cached packs or at the requests that reach a local
 * peer.
 */
using CsCheck;

namespace Dovoru.Game.Tests;

public sealed class SyncTests : PeerTest
{
    static DataManager Sync => DataManager.instance;

    [Fact]
    public void Merging_never_changes_what_the_server_makes_of_the_operations()
    {
        // Two keys and two parts make operations collide often, which is where merging matters. A
        // Del has an empty part and so addresses the whole key.
        var operation = Gen.Select(Gen.Int[0, 2], Gen.Char["ab"], Gen.Char["xy"], Gen.Int[1, 9], (kind, key, part, value) =>
            new SingleOperate
            {
                o = kind,
                k = $"{key}",
                v = new DataRule { k = kind == DataOperate.Del ? "" : $"{part}", v = $"{value}" },
            });

        operation.List[0, 12].Sample(operations =>
        {
            List<SingleOperate> merged = [];
            DataManager.PackSingleHandle(operations, merged);
            Assert.Equal(Apply(operations), Apply(merged));
        });
    }

    [Fact]
    public void A_guest_records_nothing_and_a_player_one_operation_for_each_value()
    {
        Wallet.Set("10022", 1);
        Assert.Empty(Sync.GetAllCached());

        Player.SetUid(42);
        Sync.ClearAllCached();
        Wallet.Set("10022", 5);
        // The queue has to survive the restart, and the 9 must then replace the queued 5 rather
        // than join it.
        Restart();
        Wallet.Set("10022", 9);

        Assert.Equal(
            """{"seq":202629350421,"data":[{"t":"item","o":1,"k":"10022","v":{"t":0,"k":"","v":"9"}}]}""",
            Assert.Single(Sync.GetAllCached()));
    }

    [Fact]
    public void A_pack_is_sent_unchanged_until_it_is_confirmed_and_never_twice_at_once()
    {
        // Only the first request fails, which forces one resend.
        using var peer = Serve(request => (request.Number == 1 ? 500 : 200, ""));
        var replies = RepliesTo(HttpCMD.SYNC_HANDLE);
        Player.SetUid(42);
        Wallet.Set("10022", 5);

        Assert.True(Sync.SyncHandle());
        // Written while the first pack is under way, so it must wait for the next: bodies one and
        // two are equal and lack "10018", and the third has it.
        Wallet.Set("10018", 7);
        Assert.False(Sync.SyncHandle());
        LoginManager.instance.SetOnlineStatus(true);
        StepUntil(() => replies.Count == 3);

        var bodies = peer.Requests.Select(request => request.Body).ToArray();
        Assert.Equal(bodies[0], bodies[1]);
        Assert.Equal([false, false, true], bodies.Select(body => body.Contains("10018")));
        Assert.Empty(Sync.GetAllCached());
    }

    [Theory]
    [InlineData("{\"seq\":1,\"da")]
    [InlineData("{\"seq\":1,\"data\":[null]}")]
    public void A_damaged_queue_counts_as_empty(string stored)
    {
        Prefs.SetString(DataManager.LIST_LOCALKEY, stored);

        Sync.Init();

        Assert.False(Sync.SyncHandle());
    }

    /// <summary>
    /// Fix adds to the present value or to zero, Del removes every place that starts with its key,
    /// and other kinds overwrite. Fix 3 and Fix 4 on "ax" give 7; Del on "a" then removes "ax" and
    /// "ay". The matching keys are copied to a list first because the dictionary changes during the
    /// removal.
    /// </summary>
    static SortedDictionary<string, int> Apply(List<SingleOperate> operations)
    {
        SortedDictionary<string, int> values = [];
        foreach (var operation in operations)
        {
            var place = operation.k + operation.v.k;
            if (operation.o == DataOperate.Del)
            {
                values.Keys.Where(key => key.StartsWith(place)).ToList().ForEach(key => values.Remove(key));
            }
            else
            {
                values[place] = int.Parse(operation.v.v) + (operation.o == DataOperate.Fix ? values.GetValueOrDefault(place) : 0);
            }
        }

        return values;
    }
}
