using System.Text.Json.Serialization;

namespace Dovoru.StandIns;

/// <summary>
/// What the stand-ins write as JSON: the lines of the analytics journal, with the kinds of values that the game hands it, and
/// the answers that they give in place of outside services.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AnalyticsJournal.Line))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(AdPlaceholder.Impression))]
[JsonSerializable(typeof(LocalAccount.Profile))]
[JsonSerializable(typeof(WechatExchange.Token))]
[JsonSerializable(typeof(WechatExchange.User))]
[JsonSerializable(typeof(WechatExchange.Failure))]
sealed partial class StandInsJson : JsonSerializerContext
{
    [System.Runtime.CompilerServices.ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "The stand-ins' types must be known to JSON before any of their code runs.")]
    internal static void Learn() => Json.Learn(Default);
}
