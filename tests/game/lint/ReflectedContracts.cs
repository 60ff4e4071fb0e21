/*
 * Builds a JSON contract for a type at run time from its public properties and fields. GetTypeInfo
 * hands whatever isn't a plain object to the standard resolver; otherwise it sets how instances
 * are made, wires the callbacks and adds one entry per member name. With fieldsOnly, properties
 * and dictionary fields are left out, a null is written as an empty value where EmptyValueOf has
 * one, and a null that is read leaves the field as it was.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dovoru.Game.Tests;

/// <summary>How the game read and wrote JSON before its contracts were generated, by reflection: the reference that they match.</summary>
sealed class ReflectedContracts(bool fieldsOnly) : IJsonTypeInfoResolver
{
    /// <summary>
    /// DeclaredOnly confines each lookup to one class, because BaseFirst walks the base classes
    /// itself; without it, inherited members would turn up again at each level.
    /// </summary>
    const BindingFlags OwnPublic = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    readonly DefaultJsonTypeInfoResolver standard = new();

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        // Numbers, strings, lists and dictionaries keep the standard contract, since only one of
        // the Object kind takes members.
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) != null)
        {
            return standard.GetTypeInfo(type, options);
        }

        // The constructor may be private. Where there is none, as in a struct that declares none,
        // the object starts zeroed and no field initialiser runs.
        bool hasPlainConstructor = type.GetConstructor(OwnPublic | BindingFlags.NonPublic, Type.EmptyTypes) != null;
        contract.CreateObject = hasPlainConstructor
            ? () => Activator.CreateInstance(type, nonPublic: true)!
            : () => RuntimeHelpers.GetUninitializedObject(type);
        contract.OnSerializing = static record => (record as IJsonOnSerializing)?.OnSerializing();
        contract.OnDeserialized = static record => (record as IJsonOnDeserialized)?.OnDeserialized();

        IEnumerable<JsonPropertyInfo> properties = fieldsOnly ? [] : PropertiesOf(type).Select(property => Describe(contract, property));
        var fields = FieldsOf(type).Select(field => Describe(contract, field));
        // Properties stand before fields and base classes before derived ones, so the first holder
        // of a name wins. A contract can't have two entries of one name.
        foreach (var member in properties.Concat(fields).DistinctBy(member => member.Name))
        {
            contract.Properties.Add(member);
        }

        return contract;
    }

    /// <summary>
    /// A compiled member's metadata token follows its declaration. Compiled ahead of time, members have none, but reflection
    /// lists them in declaration order, which the stable sort then keeps.
    /// </summary>
    static int DeclarationOrder(MemberInfo member) => member.HasMetadataToken() ? member.MetadataToken : 0;

    static IEnumerable<Type> BaseFirst(Type? type) => type == null ? [] : BaseFirst(type.BaseType).Append(type);

    static bool IsData(MemberInfo member, Type type) =>
        !member.IsDefined(typeof(JsonIgnoreAttribute)) && !type.IsAssignableTo(typeof(Delegate));

    static IEnumerable<PropertyInfo> PropertiesOf(Type type) => BaseFirst(type)
        .SelectMany(level => level.GetProperties(OwnPublic).OrderBy(DeclarationOrder))
        .Where(property => property.GetGetMethod() != null && property.GetIndexParameters().Length == 0)
        .Where(property => IsData(property, property.PropertyType));

    static JsonPropertyInfo Describe(JsonTypeInfo contract, PropertyInfo property)
    {
        var member = contract.CreateJsonPropertyInfo(property.PropertyType, property.Name);
        member.Get = property.GetValue;
        // CanWrite counts a private setter too, so only a property without any setter stays
        // read-only.
        member.Set = property.CanWrite ? property.SetValue : null;
        return member;
    }

    /// <summary>
    /// An array is an IList as well, so its case must come first: Activator finds no parameterless
    /// constructor on it.
    /// </summary>
    static object? EmptyValueOf(Type type) => type switch
    {
        _ when type == typeof(string) => "",
        { IsArray: true } => Array.CreateInstanceFromArrayType(type, 0),
        _ when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(type),
        _ => null,
    };

    IEnumerable<FieldInfo> FieldsOf(Type type) => BaseFirst(type)
        .SelectMany(level => level.GetFields(OwnPublic).OrderBy(DeclarationOrder))
        .Where(field => IsData(field, field.FieldType) && !(fieldsOnly && field.FieldType.IsAssignableTo(typeof(IDictionary))));

    JsonPropertyInfo Describe(JsonTypeInfo contract, FieldInfo field)
    {
        var member = contract.CreateJsonPropertyInfo(field.FieldType, field.Name);
        // Made once per field and shared by all owners: the getter hands it out in place of null,
        // but it isn't stored in the owner.
        object? empty = fieldsOnly ? EmptyValueOf(field.FieldType) : null;
        member.Get = owner => field.GetValue(owner) ?? empty;
        member.Set = (owner, value) =>
        {
            if (value != null || !fieldsOnly)
            {
                field.SetValue(owner, value);
            }
        };
        return member;
    }
}
