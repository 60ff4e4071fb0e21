using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Dovoru.Server;
using Dovoru.StandIns;

namespace Dovoru.Game.Tests;

/// <summary>
/// The generated contracts read and write every type as the reflection of before did, byte for byte, so that stored records
/// and messages keep their texts; <c>./dev json</c> shows that the native build does the same.
/// </summary>
public sealed class JsonContractTests : HostedTest
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Shipped =
        [typeof(GM).Assembly, typeof(Json).Assembly, typeof(GameServer).Assembly, typeof(LocalServerLink).Assembly, typeof(JsonCheck).Assembly];

    /// <summary>
    /// Every type that the code hands to JSON, as a record, a text kept in one or a message, has a contract: it is found where
    /// the code calls the readers and writers, or a method or a type of its own that hands its type on to them, and a type
    /// that is written may be any that derives from the one named.
    /// </summary>
    [Fact]
    public void Every_type_that_the_code_reads_or_writes_as_JSON_has_a_contract()
    {
        var uncovered = TypesHandedToJson()
            .SelectMany(handed => (handed.Type == typeof(object) ? [handed.Type] : Concrete(handed.Type)).Select(type => (handed.Options, Type: type)))
            .Distinct()
            .Where(handed => handed.Type == typeof(object) || JsonCheck.SampleOf(handed.Options, handed.Type).StartsWith(nameof(NotSupportedException), StringComparison.Ordinal))
            .Select(handed => handed.Type == typeof(object)
                ? "Some code hands JSON a value as an object: give the method a type parameter, so that its callers name the type."
                : $"[JsonSerializable(typeof({handed.Type}))] in {(handed.Options == Wire.Options ? "ServerJson" : "its assembly's context")}")
            .Distinct()
            .ToList();

        Assert.True(uncovered.Count == 0, string.Join('\n', uncovered));
    }

    /// <summary>
    /// With a game running, as some records need one to be read. Generated metadata sets an <c>init</c> property that a text
    /// lacks to the default of its type, where reflection left what its initializer had put there.
    /// </summary>
    [Fact]
    public void Every_contract_reads_and_writes_as_reflection_did()
    {
        var differences = JsonCheck.Contracts()
            .SelectMany(contract => TextsFor(contract.Options, contract.Type)
                .Select((sample, index) => (contract.Way, contract.Type, Sample: sample, IsFilled: index == 0)))
            .Select(found => (found.Way, found.Type, found.Sample, found.IsFilled, Generated: Outcome(Generated(found.Way), found.Type, found.Sample),
                Reflected: Outcome(Reflected(found.Way), found.Type, found.Sample)))
            .Where(found => (found.Generated != found.Reflected || (found.IsFilled && IsFailure(found.Generated)))
                && !IsRefusedRecord(found.Way, found.Type, found.Generated))
            .Select(found => $"{found.Way} {found.Type}: {found.Sample}\n  generated {found.Generated}\n  reflected {found.Reflected}")
            .ToList();

        Assert.True(differences.Count == 0, string.Join('\n', differences));
    }

    /// <summary>
    /// The sample, and for an object also a text that leaves every member out and one that gives each null: a member that the
    /// text lacks keeps what the object was made with, and a null keeps it too or clears it, in the way of before.
    /// </summary>
    static IEnumerable<string> TextsFor(JsonSerializerOptions options, Type type)
    {
        yield return JsonCheck.SampleOf(options, type);
        if (Trying(() => options.GetTypeInfo(type)) is { Kind: JsonTypeInfoKind.Object } contract)
        {
            yield return "{}";
            yield return "{" + string.Join(',', contract.Properties.Where(member => member.Set != null).Select(member => $"\"{member.Name}\":null")) + "}";
        }
    }

    /// <summary>
    /// The text read and written again, or where it breaks as the game tells it, or the fault that the type's own code raised on
    /// the way.
    /// </summary>
    static string Outcome(JsonSerializerOptions options, Type type, string text)
    {
        try
        {
            var contract = options.GetTypeInfo(type);
            return JsonSerializer.Serialize(JsonSerializer.Deserialize(text, contract), contract);
        }
        catch (JsonException fault)
        {
            return $"JsonException: {Json.Describe(fault)}";
        }
        catch (Exception fault)
        {
            var cause = fault is TargetInvocationException { InnerException: { } inner } ? inner : fault;
            return $"{cause.GetType().Name}: {cause.Message}";
        }
    }

    /// <summary>A filled sample that fails alike both ways, as one that needs the running game would without it, compares nothing.</summary>
    static bool IsFailure(string outcome) => Regex.IsMatch(outcome, @"^\w+Exception: ");

    static JsonTypeInfo? Trying(Func<JsonTypeInfo> contract)
    {
        try
        {
            return contract();
        }
        catch (Exception failure) when (failure is NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A record whose constructor takes its properties has none of its members among the fields: reflection read and wrote it
    /// as {}, the generated contract refuses it, alike in both builds. The game reads none of them so.
    /// </summary>
    static bool IsRefusedRecord(string way, Type type, string generated) =>
        way == "fields" && generated.StartsWith("InvalidOperationException: Each parameter in the deserialization constructor", StringComparison.Ordinal);

    static JsonSerializerOptions Generated(string way) => JsonCheck.Contracts().First(contract => contract.Way == way).Options;

    static JsonSerializerOptions Reflected(string way) => way switch
    {
        "wire" => new(Wire.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() },
        _ => new()
        {
            TypeInfoResolver = new ReflectedContracts(fieldsOnly: way == "fields"),
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        },
    };

    /// <summary>
    /// The methods through which the code reads and writes JSON, with the options that each uses. The server's code also takes
    /// a contract from <see cref="Wire.Contract"/> for itself, as its readers and writers do.
    /// </summary>
    static readonly Dictionary<MethodInfo, JsonSerializerOptions> Readers = new[]
    {
        (typeof(Json), nameof(Json.Read), JsonCheck.Contracts().First(contract => contract.Way == "objects").Options),
        (typeof(Json), nameof(Json.Write), JsonCheck.Contracts().First(contract => contract.Way == "objects").Options),
        (typeof(Json), nameof(Json.ReadFields), JsonCheck.Contracts().First(contract => contract.Way == "fields").Options),
        (typeof(Json), nameof(Json.WriteFields), JsonCheck.Contracts().First(contract => contract.Way == "fields").Options),
        (typeof(Wire), nameof(Wire.Contract), Wire.Options),
    }.ToDictionary(reader => reader.Item1.GetMethod(reader.Item2)!, reader => reader.Item3);

    /// <summary>
    /// The closed types handed to the readers and writers. A generic method or type of the code that hands on a type of its
    /// parameters is followed to where it is closed.
    /// </summary>
    static HashSet<(JsonSerializerOptions Options, Type Type)> TypesHandedToJson()
    {
        var code = Shipped.SelectMany(assembly => assembly.GetTypes()).ToList();
        var generic = code.Where(type => type.IsGenericTypeDefinition).SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>()
                .Concat(type.GetConstructors(Declared)))
            .Concat(code.SelectMany(type => type.GetMethods(Declared)).Where(method => method.IsGenericMethodDefinition))
            .Distinct()
            .ToList();

        // What each generic definition hands on, as a type in its own parameters.
        var handsOn = new Dictionary<MemberInfo, List<(JsonSerializerOptions Options, Type Pattern)>>();
        foreach (var (reader, options) in Readers)
        {
            handsOn[reader] = [(options, reader.GetGenericArguments()[0])];
        }

        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var method in generic)
            {
                var owner = method.DeclaringType!.IsGenericTypeDefinition ? (MemberInfo)method.DeclaringType : method;
                foreach (var (called, arguments) in GenericCalls(method))
                {
                    foreach (var (options, pattern) in HandedOn(handsOn, called, arguments).Where(found => found.Type.ContainsGenericParameters).ToList())
                    {
                        var list = handsOn.TryGetValue(owner, out var known) ? known : handsOn[owner] = [];
                        if (!list.Contains((options, pattern)))
                        {
                            list.Add((options, pattern));
                            grew = true;
                        }
                    }
                }
            }
        }

        var handed = new HashSet<(JsonSerializerOptions, Type)>();
        foreach (var assembly in Shipped)
        {
            foreach (var (called, arguments) in ClosedUses(assembly, code))
            {
                handed.UnionWith(HandedOn(handsOn, called, arguments).Where(found => !found.Type.ContainsGenericParameters));
            }
        }

        return handed;
    }

    /// <summary>What a use of a generic method or type, with these arguments, hands to JSON.</summary>
    static IEnumerable<(JsonSerializerOptions Options, Type Type)> HandedOn(
        Dictionary<MemberInfo, List<(JsonSerializerOptions Options, Type Pattern)>> handsOn, MemberInfo used, (Type[] Types, Type[] Methods) arguments) =>
        handsOn.TryGetValue(used, out var patterns) ? patterns.Select(found => (found.Options, Substitute(found.Pattern, arguments))) : [];

    static Type Substitute(Type pattern, (Type[] Types, Type[] Methods) arguments) => pattern switch
    {
        { IsGenericParameter: true } => (pattern.DeclaringMethod == null ? arguments.Types : arguments.Methods) is { Length: > 0 } given
            ? given[pattern.GenericParameterPosition] : pattern,
        { IsArray: true } => Substitute(pattern.GetElementType()!, arguments).MakeArrayType(),
        { IsGenericType: true, ContainsGenericParameters: true } => pattern.GetGenericTypeDefinition()
            .MakeGenericType([.. pattern.GetGenericArguments().Select(argument => Substitute(argument, arguments))]),
        _ => pattern,
    };

    /// <summary>The generic methods that a method's code calls, as definitions, with the arguments in its own parameters.</summary>
    static IEnumerable<(MemberInfo Called, (Type[] Types, Type[] Methods) Arguments)> GenericCalls(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethodDefinition ? method.GetGenericArguments() : [];
        for (int at = 0; at + 4 <= il.Length; at++)
        {
            int token = BitConverter.ToInt32(il, at);
            if (token >>> 24 is 0x2B or 0x0A && NativeDirectivesTests.Resolve(() => method.Module.ResolveMethod(token, typeArguments, methodArguments)) is MethodInfo called)
            {
                foreach (var use in UsesOf(called))
                {
                    yield return use;
                }
            }
        }
    }

    /// <summary>A call names a generic method, a method of a generic type, or both.</summary>
    static IEnumerable<(MemberInfo, (Type[], Type[]))> UsesOf(MethodInfo called)
    {
        var typeArguments = called.DeclaringType!.IsGenericType ? called.DeclaringType.GetGenericArguments() : [];
        if (called.IsGenericMethod)
        {
            var definition = called.GetGenericMethodDefinition();
            var open = called.DeclaringType.IsGenericType
                ? (MethodInfo)MethodBase.GetMethodFromHandle(definition.MethodHandle, called.DeclaringType.GetGenericTypeDefinition().TypeHandle)!
                : definition;
            yield return (open, (typeArguments, called.GetGenericArguments()));
        }

        if (called.DeclaringType.IsGenericType)
        {
            yield return (called.DeclaringType.GetGenericTypeDefinition(), (typeArguments, []));
        }
    }

    /// <summary>The closed uses of generic methods and types in an assembly: in its code, and as the bases of its types.</summary>
    static IEnumerable<(MemberInfo, (Type[], Type[]))> ClosedUses(Assembly assembly, List<Type> code)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var module = assembly.ManifestModule;
        var methods = Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.MethodSpec))
            .Select(row => NativeDirectivesTests.Resolve(() => module.ResolveMethod(0x2B000000 | row)))
            .OfType<MethodInfo>()
            .Where(method => !method.ContainsGenericParameters)
            .SelectMany(UsesOf);
        var types = Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.TypeSpec))
            .Select(row => NativeDirectivesTests.Resolve(() => module.ResolveType(0x1B000000 | row)))
            .Concat(code.Where(type => type.Assembly == assembly).Select(type => type.BaseType))
            .OfType<Type>()
            .Where(type => type.IsGenericType && !type.ContainsGenericParameters)
            .Select(type => ((MemberInfo)type.GetGenericTypeDefinition(), (type.GetGenericArguments(), Array.Empty<Type>())));
        return methods.Concat(types);
    }

    /// <summary>A type that is written may be any that derives from the one that the code names.</summary>
    static IEnumerable<Type> Concrete(Type type) => type.IsSealed || type.IsValueType || type.IsArray || type.IsGenericType && type.Namespace!.StartsWith("System", StringComparison.Ordinal)
        ? [type]
        : Shipped.SelectMany(assembly => assembly.GetTypes())
            .Where(candidate => candidate.IsAssignableTo(type) && !candidate.IsAbstract && !candidate.IsInterface && !candidate.ContainsGenericParameters)
            .Append(type).Where(candidate => !candidate.IsAbstract && !candidate.IsInterface);
}
