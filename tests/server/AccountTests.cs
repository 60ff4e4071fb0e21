/*
 * Checks how the server keeps a player's save through binding, login, uploads and numbered packs
 * of operations. Tests send commands as a game would and read the result with Saved, which asks
 * the server and not the database file. Two kinds of change meet here: an upload carries a whole
 * save, while a pack carries single operations and counts once by its number. Many tests therefore
 * repeat or reorder requests and look for lost or doubled progress.
 */
using System.Net;

namespace Dovoru.Server.Tests;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// These numbers travel in the requests as the kind of an operation.
    /// </summary>
    const int Add = 0;
    const int Set = 1;
    const int Delete = 2;

    static string OneVideo => Pack(1, Op("other", Add, "videos", "1"));

    [Fact]
    public void Operations_are_applied_in_order_by_the_rules_of_their_section()
    {
        long uid = NewPlayer("ann");
        // The save starts with 10 of item 10022 and Level 3. Level is set to 5 and then raised by
        // 2, giving 7. Deleting days without a sub-key drops entry a, so only b remains. Map key 4
        // lands in the fourth place, and the third, which no operation names, becomes 0.
        Send(Command.Sync, uid, Pack(1,
            Op("item", Set, "10022", "7"), Op("item", Set, "10018", "2"),
            Op("map", Set, "1", "1", rule: 4), Op("map", Set, "2", "1", rule: 4), Op("map", Set, "4", "2", rule: 4),
            Op("other", Set, "Level", "5"), Op("other", Add, "Level", "2"), Op("other", Set, "nick", "A\"n", rule: 3),
            Op("other", Set, "days", "1", rule: 5, "a"), Op("other", Delete, "days", "", rule: 5),
            Op("other", Set, "days", "4", rule: 5, "b")));

        Assert.Equal("""{"keys":["10022","10018"],"values":[7,2]}""", Saved("ann", "item"));
        Assert.Equal("[3,1,0,2]", Saved("ann", "map"));
        Assert.Equal("""{"Level":7,"nick":"A\"n","days":[{"key":"b","value":4}]}""", Saved("ann", "other"));
    }

    [Fact]
    public void What_arrives_twice_counts_once()
    {
        long uid = NewPlayer("ann");
        Send(Command.Sync, uid, OneVideo);
        Send(Command.Sync, uid, OneVideo);
        // Pack 1 has been counted by now, so only pack 2 raises videos, from 1 to 2.
        Send(Command.Login, uid, Account("ann", OneVideo, Pack(2, Op("other", Add, "videos", "1"))));
        // This is the same upload that NewPlayer sent. Its save has no videos, so applying it
        // again would wipe the count.
        Send(Command.UploadAfterBind, uid, SaveWith(10));
        Assert.Contains("\"videos\":2", Saved("ann", "other"));
    }

    [Fact]
    public void Changing_accounts_leaves_the_waiting_operations_with_their_own_player()
    {
        long ann = NewPlayer("ann");
        NewPlayer("bob");
        // The pack comes with ann's id and bob's name; the id decides whose operations they are.
        Send(Command.Bind, ann, Account("bob", OneVideo));
        Assert.Contains("videos", Saved("ann", "other"));
        Assert.DoesNotContain("videos", Saved("bob", "other"));
    }

    [Fact]
    public void An_upload_without_an_id_belongs_to_the_login_before_it_and_never_replaces_later_progress()
    {
        // The 401 stands in the reply's bind field, under an HTTP status of OK, and asks the game
        // to upload its save.
        Assert.Equal(401, (int)Send(Command.Login, Guest, Account("ann"))["bind"]!);
        Send(Command.UploadAfterLogin, Guest, SaveWith(5));
        Assert.NotEqual(401, (int)Send(Command.Login, Guest, Account("ann"))["bind"]!);
        // The login just before asked for no upload, so this one has nothing to belong to. Post is
        // used because Send insists on OK.
        Assert.Equal(HttpStatusCode.NotFound, Post(Body(Command.UploadAfterLogin, Guest, SaveWith(6))).Status);

        // That game has no id and sends no changes, so its own save is the newer one when it binds.
        Assert.Equal(0, (int)Send(Command.Bind, Guest, Account("ann"))["bind"]!);
    }

    [Fact]
    public void A_login_upload_that_arrives_again_after_the_bind_upload_changes_nothing()
    {
        Send(Command.Login, Guest, Account("ann"));
        // The bytes are kept so that the very same request can arrive twice.
        var loginUpload = Body(Command.UploadAfterLogin, Guest, SaveWith(5));
        Post(loginUpload);
        long uid = (long)Send(Command.Bind, Guest, Account("ann"))["uid"]!;
        Send(Command.UploadAfterBind, uid, SaveWith(6));
        Send(Command.Sync, uid, OneVideo);

        // Were it applied, gold would fall from 6 to 5 and the videos would be gone.
        Post(loginUpload);
        Assert.Contains("[6]", Saved("ann", "item"));
        Assert.Contains("videos", Saved("ann", "other"));
    }

    [Fact]
    public void After_damage_to_the_database_a_game_restores_its_player_under_the_same_id()
    {
        long uid = NewPlayer("ann");
        // The server is already running and has stored ann when her database is overwritten.
        File.WriteAllText(Path.Combine(Folder, "server.db"), new string('x', 5000));
        Assert.Equal(401, (int)Send(Command.Login, uid, Account("ann", OneVideo))["bind"]!);
        Send(Command.UploadAfterLogin, uid, SaveWith(44));
        // The pack comes with both logins, yet must not be added on top of the uploaded save. The
        // damaged database is put aside under another name, not deleted.
        Send(Command.Login, uid, Account("ann", OneVideo));

        Assert.Contains("44", Saved("ann", "item"));
        Assert.DoesNotContain("videos", Saved("ann", "other"));
        Assert.Single(Directory.GetFiles(Folder, "*.damaged-*"));
    }

    [Fact]
    public void Bad_requests_get_an_error_and_change_nothing()
    {
        long uid = NewPlayer("ann");
        // Most bodies carry this valid operation beside their fault, so a pack applied in part
        // would show as 999 gold.
        var gift = Op("item", Set, "10022", "999");
        byte[][] bodies =
        [
            Body(Command.Sync, uid, Pack(1, gift), key: "another"),
            Body(Command.Sync, uid + 1, Pack(1, gift)),
            Body(Command.Sync, Guest, Pack(1, gift)),
            Body(Command.Sync, uid, Pack(1, gift, Op("map", Set, "2000000000", "1"))),
            Body(Command.Sync, uid, Pack(1, gift, Op("item", Set, "10018", "many"))),
            Body(Command.Sync, uid, Pack(1, gift, null!)),
            Body(Command.Sync, uid, Pack(1, gift) + new string(' ', GameServer.MaxBodyBytes)),
            Body(Command.Login, uid, Account("ann", Pack(1, gift), "{")),
            Body(Command.UploadAfterBind, uid, new { item = "[", map = "", other = "" }),
            Body(Command.GetMails, Guest, ""),
            Body((Command)4, uid, Pack(1, gift)),
            "req={\"cmd\":10}"u8.ToArray(),
            "req=null"u8.ToArray(),
            [],
        ];

        Assert.All(bodies, body => Assert.InRange((int)Post(body).Status, 400, 499));
        Assert.Contains("[10]", Saved("ann", "item"));
        // The same pack number is still accepted, so the refused requests did not use it up.
        Send(Command.Sync, uid, Pack(1, gift));
        Assert.Contains("[999]", Saved("ann", "item"));
    }

    [Fact]
    public void A_new_account_gets_one_welcome_mail()
    {
        long uid = NewPlayer("ann");
        Assert.Equal(1, (int)Send(Command.Bind, uid, Account("ann"))["mail_gid"]!);
        Assert.Single(Send(Command.GetMails, uid)["mails"]!.AsArray());
        Send(Command.DeleteMails, uid);
        // Binding again must not bring back the welcome mail that was deleted.
        Send(Command.Bind, uid, Account("ann"));
        Assert.Empty(Send(Command.GetMails, uid)["mails"]!.AsArray());
    }
}
