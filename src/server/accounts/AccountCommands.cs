namespace Dovoru.Server;

/// <summary>Logging in, binding, and the uploads that follow when the server holds no save for the account.</summary>
sealed class AccountCommands(Players players, SyncCommands sync, MailCommands mail, RankCommands ranks)
{
    const int NewPlayer = 0;
    const int KnownPlayer = 1;
    const int UploadWanted = 401;
    const int SyncSeconds = 5;
    const int LastChannel = 4;
    const int LongestUserId = 256;

    public Answers.Account Login(Envelope request)
    {
        long uid = Receive(request);
        if (players.SaveOf(uid) is null)
        {
            players.AwaitUpload(request.Uid, uid);
            return Describe(uid, UploadWanted, save: null);
        }

        players.AwaitNoUpload(request.Uid);
        return Describe(uid, KnownPlayer, save: null);
    }

    public Answers.Account Bind(Envelope request)
    {
        long uid = Receive(request);
        mail.Welcome(uid);

        // A game that signed in without binding uploaded once and sent nothing since. Handing that back would undo all its later progress.
        var save = players.IsSynced(uid) ? players.SaveOf(uid) : null;
        return Describe(uid, save is null ? NewPlayer : KnownPlayer, save);
    }

    /// <summary>It belongs to the login that was told to upload: the game may have no id yet, or that of an earlier account.</summary>
    public Answers.Nothing? UploadAfterLogin(Envelope request) => Upload(players.AwaitedFrom(request.Uid) ?? request.Uid, request);

    public Answers.Nothing? UploadAfterBind(Envelope request) => Upload(request.Uid, request);

    Answers.Nothing? Upload(long uid, Envelope request)
    {
        players.Require(uid);
        players.Upload(uid, request.Read<Save>().Checked(), isSynced: uid == request.Uid);
        return null;
    }

    /// <summary>Gives the account's player. The packs go to the envelope's player, who differs when the game changes accounts.</summary>
    long Receive(Envelope request)
    {
        var login = request.Read<LoginRequest>();
        Refusal.Unless(login is { Channel: >= 1 and <= LastChannel, Id.Length: > 0 and <= LongestUserId });
        long uid = players.FindOrCreate($"{login.Channel}:{login.Id}");
        if (players.Exists(request.Uid))
        {
            sync.Apply(request.Uid, login.Op ?? []);
        }

        return uid;
    }

    Answers.Account Describe(long uid, int bind, Save? save)
    {
        var season = ranks.SeasonBoard(uid);
        return new Answers.Account(bind, save, uid, season.LowestListedScore, season.Place, mail.NewestGroup(uid), hs: 0, SyncSeconds);
    }

    internal sealed record LoginRequest(int Channel, string Id, List<string>? Op = null);
}
