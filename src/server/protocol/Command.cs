/*
 * Numbers the commands as envelopes carry and sign them, so renumbering breaks games; GameServer
 * refuses numbers it cannot dispatch.
 */
namespace Dovoru.Server;

/// <summary>The commands that the game sends.</summary>
public enum Command
{
    Login = 1,
    Bind = 2,
    UploadAfterLogin = 3,
    Heartbeat = 6,
    UploadAfterBind = 7,
    Sync = 10,
    UploadSeasonScore = 20,
    GetSeasonRanks = 21,
    GetSeason = 23,
    GetOpponents = 25,
    UploadEventScore = 26,
    GetEventRanks = 27,
    GetMails = 31,
    DeleteMails = 32,
}
