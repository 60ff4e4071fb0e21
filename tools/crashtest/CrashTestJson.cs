using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Dovoru.Tools;

/// <summary>What the crash test keeps in the save beside the game's records.</summary>
[JsonSerializable(typeof(Beat))]
[JsonSerializable(typeof(Ledger))]
sealed partial class CrashTestJson : JsonSerializerContext
{
    [ModuleInitializer]
    internal static void Learn() => Json.Learn(Default);
}
