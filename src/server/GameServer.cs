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

    Reply Run(Envelope request) => Reply.Json(database.Transact(store => Dispatch(request, store), OnTrouble) ?? new { });

    object? Dispatch(Envelope request, Store store)
    {
        var players = new Players(store);
        var sync = new SyncCommands(players);
        var mail = new MailCommands(store, players);
        var ranks = new RankCommands(store, players, calendar);
        var accounts = new AccountCommands(players, sync, mail, ranks);
        return request.Cmd switch
        {
            Command.Login => accounts.Login(request),
            Command.Bind => accounts.Bind(request),
            Command.UploadAfterLogin => accounts.UploadAfterLogin(request),
            Command.UploadAfterBind => accounts.UploadAfterBind(request),
            Command.Heartbeat => sync.Heartbeat(request),
            Command.Sync => sync.Sync(request),
            Command.UploadSeasonScore => ranks.UploadSeasonScore(request),
            Command.GetSeasonRanks => ranks.GetSeasonRanks(request),
            Command.GetSeason => ranks.GetSeason(),
            Command.GetOpponents => ranks.GetOpponents(request),
            Command.UploadEventScore => ranks.UploadEventScore(request),
            Command.GetEventRanks => ranks.GetEventRanks(request),
            Command.GetMails => mail.GetMails(request),
            Command.DeleteMails => mail.DeleteMails(request),
            _ => throw new Refusal(HttpStatusCode.BadRequest),
        };
    }
}
