using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Dovoru.Server;
using Dovoru.StandIns;

namespace Dovoru.Tools;

/// <summary>
/// Reads and writes every type that has a JSON contract, filled with sample values, in every way that the game and the server
/// read and write it. Run on the runtime and compiled to native code, the two must print the same.
/// </summary>
public static class JsonCheck
{
    public const string Verb = "json";

    /// <summary>The contexts whose generated types are checked, with the ways in which they are read and written.</summary>
    public static IEnumerable<(string Way, JsonSerializerOptions Options, Type Type)> Contracts() =>
        new[] { ("fields", Json.FieldOptions), ("objects", Json.ObjectOptions) }
            .SelectMany(way => GeneratedIn(typeof(GameJson)).Concat(GeneratedIn(typeof(PlatformJson))).Concat(GeneratedIn(typeof(StandInsJson)))
                .Concat(GeneratedIn(typeof(CrashTestJson))).Select(type => (way.Item1, way.Item2, type)))
            .Concat(GeneratedIn(typeof(ServerJson)).Select(type => ("wire", Wire.Options, type)))
            .DistinctBy(contract => (contract.Item1, contract.type))
            .OrderBy(contract => contract.Item1, StringComparer.Ordinal).ThenBy(contract => contract.type.FullName, StringComparer.Ordinal);

    /// <summary>Every type for which a context has metadata: those that it names, and all that they hold.</summary>
    public static IEnumerable<Type> GeneratedIn([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] Type context) =>
        context.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(property => property.PropertyType.GetGenericArguments()[0]);

    /// <summary>
    /// Some members are read from the running game as they are written (where a downloaded video is kept, for one), so a game
    /// runs meanwhile: without it those contracts would only fail alike in both builds, and nothing of them would be compared.
    /// </summary>
    public static int Run(bool list, TextWriter output)
    {
        using var game = GameDriver.Start();
        var lines = new List<string>();
        foreach (var (way, options, type) in Contracts())
        {
            lines.Add($"{way} {type}: {RoundTrip(options, type)}");
        }

        lines.AddRange(Tables());

        foreach (string line in list ? lines : [])
        {
            output.WriteLine(line);
        }

        output.WriteLine($"{lines.Count} contracts and tables, digest {Digest(lines)}");
        return 0;
    }

    /// <summary>Every table as the game read it at its start: its rows, and the digest of all their cells.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Assemblies)]
    static IEnumerable<string> Tables() =>
        from table in typeof(Configs).GetProperties(BindingFlags.Public | BindingFlags.Static)
        where table.PropertyType.IsAssignableTo(typeof(IDictionary))
        let rows = ((IDictionary)table.GetValue(null)!).Values.Cast<TBase>().ToList()
        let cells = rows.SelectMany(row => row.GetType().GetFields().Select(cell => $"{cell.Name}={cell.GetValue(row)}"))
        orderby table.Name
        select $"table {table.Name}: {rows.Count} rows, {Digest(cells)}";

    static string Digest(IEnumerable<string> lines) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));

    /// <summary>The sample read and written again, or what went wrong.</summary>
    public static string RoundTrip(JsonSerializerOptions options, Type type) => RoundTrip(options, type, SampleOf(options, type));

    /// <summary>The sample of a type as these options see it, or what went wrong.</summary>
    public static string SampleOf(JsonSerializerOptions options, Type type) => Trying(() => Sample(options.GetTypeInfo(type), 0));

    public static string RoundTrip(JsonSerializerOptions options, Type type, string sample) => Trying(() =>
    {
        var contract = options.GetTypeInfo(type);
        return JsonSerializer.Serialize(JsonSerializer.Deserialize(sample, contract), contract);
    });

    static string Trying(Func<string> make)
    {
        try
        {
            return make();
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException or TargetInvocationException)
        {
            var cause = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
            return $"{cause.GetType().Name}: {cause.Message}";
        }
    }

    /// <summary>A text that fills every member that the contract reads, a few levels deep.</summary>
    public static string Sample(JsonTypeInfo contract, int depth)
    {
        const int Deepest = 4;
        if (depth > Deepest && !contract.Type.IsValueType)
        {
            return "null";
        }

        string Of(Type type) => Sample(contract.Options.GetTypeInfo(type), depth + 1);
        return contract.Kind switch
        {
            JsonTypeInfoKind.Object => "{" + string.Join(',', contract.Properties.Where(member => member.Set != null)
                .Select(member => $"{Quoted(member.Name)}:{Of(member.PropertyType)}")) + "}",
            JsonTypeInfoKind.Enumerable => $"[{Of(contract.ElementType!)}]",
            JsonTypeInfoKind.Dictionary => $"{{{Quoted(KeyOf(contract.KeyType!))}:{Of(contract.ElementType!)}}}",
            _ => ValueOf(Nullable.GetUnderlyingType(contract.Type) ?? contract.Type),
        };
    }

    static string Quoted(string text) => $"\"{JsonEncodedText.Encode(text)}\"";

    static string KeyOf(Type type) => type == typeof(string) ? "k" : "1";

    static string ValueOf(Type type) => type switch
    {
        _ when type == typeof(string) => "\"é\\\"s\"",
        _ when type == typeof(bool) => "true",
        _ when type == typeof(char) => "\"c\"",
        _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "1.5",
        _ when type == typeof(DateTime) => "\"2026-01-02T03:04:05\"",
        _ when type == typeof(DateTimeOffset) => "\"2026-01-02T03:04:05+00:00\"",
        _ when type == typeof(TimeSpan) => "\"00:01:30\"",
        _ when type == typeof(Guid) => "\"01234567-89ab-cdef-0123-456789abcdef\"",
        { IsEnum: true } => "1",
        { IsPrimitive: true } => "7",
        _ => "null",
    };
}
