using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Dovoru.Server;

/// <summary>
/// The game server, without a transport. Each command runs in one transaction, so one that is refused changes nothing.
/// Making a server costs nothing: its database is first opened by the first command.
/// </summary>
/// <param name="dataFolder">Holds the database and the folder "static".</param>
/// <param name="key">The signing key that the games share.</param>
/// <param name="calendar">Seasons and events follow it.</param>
public sealed class GameServer(string dataFolder, string key, TimeProvider calendar)
{
    public const string CommandPath = "/tile";
    public const int MaxBodyBytes = 1024 * 1024;

    readonly Database database = new(dataFolder);
    readonly StaticFiles files = new(Path.Combine(dataFolder, StaticFiles.FolderName));

    /// <summary>Hears of trouble with the server's own data. Nothing of a request is ever in the message.</summary>
    public Action<string>? OnTrouble { get; init; }

    /// <summary>Answers one request. May be called from any thread.</summary>
    public Reply Handle(string method, string path, ReadOnlySpan<byte> body)
    {
        try
        {
            return (method, path) switch
            {
                ("POST", CommandPath) => Run(Envelope.Open(body, key)),
                ("GET", _) => files.Serve(path),
                _ => Reply.Error(HttpStatusCode.NotFound),
            };
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal.Status);
        }
        catch (JsonException)
        {
            return Reply.Error(HttpStatusCode.BadRequest);
        }
        catch (Exception trouble) when (trouble is SqliteException or IOException or UnauthorizedAccessException)
        {
            OnTrouble?.Invoke($"The game server cannot use its data. {trouble.Message}");
            return Reply.Error(HttpStatusCode.InternalServerError);
        }
    }

    Reply Run(Envelope request) => database.Transact(store => Dispatch(request, store, calendar), OnTrouble);

    /// <summary>Each command's answer is written as the type that it has, which the server's JSON context names.</summary>
    static Reply Dispatch(Envelope request, Store store, TimeProvider calendar)
    {
        var players = new Players(store);
        var sync = new SyncCommands(players);
        var mail = new MailCommands(store, players);
        var ranks = new RankCommands(store, players, calendar);
        var accounts = new AccountCommands(players, sync, mail, ranks);
        return request.Cmd switch
        {
            Command.Login => Reply.Json(accounts.Login(request)),
            Command.Bind => Reply.Json(accounts.Bind(request)),
            Command.UploadAfterLogin => Reply.Json(accounts.UploadAfterLogin(request)),
            Command.UploadAfterBind => Reply.Json(accounts.UploadAfterBind(request)),
            Command.Heartbeat => Reply.Json(sync.Heartbeat(request)),
            Command.Sync => Reply.Json(sync.Sync(request)),
            Command.UploadSeasonScore => Reply.Json(ranks.UploadSeasonScore(request)),
            Command.GetSeasonRanks => Reply.Json(ranks.GetSeasonRanks(request)),
            Command.GetSeason => Reply.Json(ranks.GetSeason()),
            Command.GetOpponents => Reply.Json(ranks.GetOpponents(request)),
            Command.UploadEventScore => Reply.Json(ranks.UploadEventScore(request)),
            Command.GetEventRanks => Reply.Json(ranks.GetEventRanks(request)),
            Command.GetMails => Reply.Json(mail.GetMails(request)),
            Command.DeleteMails => Reply.Json(mail.DeleteMails(request)),
            _ => throw new Refusal(HttpStatusCode.BadRequest),
        };
    }
}
