using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Dovoru.Server;

/// <summary>
/// The messages that the server reads and writes, and the records that it keeps as JSON. The compiler generates their metadata,
/// so that the server answers alike on the runtime and compiled to native code; <see cref="Wire"/> refuses any other type.
/// </summary>
[JsonSerializable(typeof(Envelope))]
[JsonSerializable(typeof(Save))]
[JsonSerializable(typeof(SyncCommands.Pack))]
[JsonSerializable(typeof(SyncCommands.HeartbeatRequest))]
[JsonSerializable(typeof(WalletSection.Lists))]
[JsonSerializable(typeof(RecordSection.Entry))]
[JsonSerializable(typeof(List<RecordSection.Entry>))]
[JsonSerializable(typeof(Dictionary<string, JsonNode?>))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(MailCommands.Mail))]
[JsonSerializable(typeof(AccountCommands.LoginRequest))]
[JsonSerializable(typeof(RankCommands.SeasonScore))]
[JsonSerializable(typeof(RankCommands.EventScore))]
[JsonSerializable(typeof(RankCommands.EventBoard))]
[JsonSerializable(typeof(Answers.Nothing))]
[JsonSerializable(typeof(Answers.Failure))]
[JsonSerializable(typeof(Answers.Account))]
[JsonSerializable(typeof(Answers.Mails))]
[JsonSerializable(typeof(Answers.Season))]
[JsonSerializable(typeof(Answers.Opponents))]
[JsonSerializable(typeof(Answers.Board))]
[JsonSerializable(typeof(Answers.Heartbeat))]
[JsonSerializable(typeof(Answers.Wallet))]
sealed partial class ServerJson : JsonSerializerContext;

/// <summary>The answers that have no record of their own, by the names that the game reads.</summary>
static class Answers
{
    /// <summary>An answer with nothing to say, which the game reads for its date header.</summary>
    internal sealed record Nothing;

    internal sealed record Failure(string error);

    internal sealed record Account(int bind, Save? reply, long uid, int rank_last, int rank_idx, long mail_gid, int hs, int ops);

    internal sealed record Mails(List<MailCommands.Mail> mails);

    internal sealed record Season(int rank_time, int rank_num, int rank_last);

    internal sealed record Opponents(IEnumerable<Standing> data);

    internal sealed record Board(int rank_idx, int rank_time, int rank_num, List<Standing> rank_data);

    /// <summary>The save when the game's wallet differs from the server's.</summary>
    internal sealed record Heartbeat(Save? reply);

    /// <summary>What the game's digest of its wallet is taken over.</summary>
    internal sealed record Wallet(string item);
}
