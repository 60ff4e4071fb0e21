using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dovoru.Platform;

/// <summary>
/// Decides which members of a type <see cref="Json"/> reads and writes, and in which order. It knows a type only from the
/// metadata that the compiler generated for it (<see cref="JsonSerializableAttribute"/> on a context that was handed to
/// <see cref="Json.Learn"/>), so that both builds, on the runtime and compiled to native code, read and write it the same way;
/// of any other type it refuses to read or write anything.
/// </summary>
sealed class JsonContracts(bool fieldsOnly) : IJsonTypeInfoResolver
{
    static readonly List<IJsonTypeInfoResolver> Generated = [];

    public static void Learn(IJsonTypeInfoResolver generated)
    {
        lock (Generated)
        {
            if (!Generated.Contains(generated))
            {
                Generated.Add(generated);
            }
        }
    }

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = Generate(type, options);
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) != null)
        {
            return contract;
        }

        contract.OnSerializing = static record => (record as IJsonOnSerializing)?.OnSerializing();
        contract.OnDeserialized = static record => (record as IJsonOnDeserialized)?.OnDeserialized();
        var members = contract.Properties.Where(IsData)
            .Select(member => (Member: member, Declared: (MemberInfo)member.AttributeProvider!))
            .Where(member => member.Declared is FieldInfo ? !(fieldsOnly && member.Member.PropertyType.IsAssignableTo(typeof(IDictionary))) : !fieldsOnly)
            .OrderBy(member => member.Declared is FieldInfo)
            .ThenBy(member => Depth(member.Declared.DeclaringType))
            .Select(member => member.Member)
            .DistinctBy(member => member.Name)
            .ToList();
        contract.Properties.Clear();
        foreach (var member in members)
        {
            contract.Properties.Add(fieldsOnly ? NeverNull(member) : member);
        }

        return contract;
    }

    /// <summary>Whoever asks for a type that has no generated metadata hears which one it is, in both builds alike.</summary>
    static JsonTypeInfo Generate(Type type, JsonSerializerOptions options)
    {
        lock (Generated)
        {
            foreach (var generated in Generated)
            {
                if (generated.GetTypeInfo(type, options) is { } contract)
                {
                    return contract;
                }
            }
        }

        throw new NotSupportedException($"JSON has no contract for {type}: name it in a [JsonSerializable] of its assembly's JSON context.");
    }

    /// <summary>
    /// The generated members are those of the type and then of its bases, each in the order of declaration. Properties come
    /// first, and of each the base's before its own.
    /// </summary>
    static int Depth(Type? type) => type?.BaseType is { } parent ? Depth(parent) + 1 : 0;

    static bool IsData(JsonPropertyInfo member) =>
        member.AttributeProvider is FieldInfo or PropertyInfo
        && !member.AttributeProvider.IsDefined(typeof(JsonIgnoreAttribute), inherit: false)
        && !member.PropertyType.IsAssignableTo(typeof(Delegate))
        && (member.Get != null || member.AttributeProvider is FieldInfo);

    /// <summary>A null text or list is written as an empty one, and a null that is read leaves the default.</summary>
    static JsonPropertyInfo NeverNull(JsonPropertyInfo member)
    {
        var type = member.PropertyType;
        if (member.Get is { } get && (type == typeof(string) || type.IsArray || type.IsAssignableTo(typeof(IList))))
        {
            object? empty = null;
            member.Get = owner => get(owner) ?? (empty ??= type == typeof(string) ? "" : JsonSerializer.Deserialize("[]", member.Options.GetTypeInfo(type)));
        }

        if (member.Set is { } set)
        {
            member.Set = (owner, value) =>
            {
                if (value != null)
                {
                    set(owner, value);
                }
            };
        }

        return member;
    }
}
