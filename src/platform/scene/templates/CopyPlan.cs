using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dovoru.Platform;

/// <summary>Which fields of a type a copy takes over; worked out once for each type.</summary>
static class CopyPlan
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];
    static readonly ConcurrentDictionary<Type, bool> IsOwnedByType = [];

    public static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, FindFields);

    /// <summary>
    /// True for values that belong to their holder, so that a copy needs its own: marked classes, closures and structs with references.
    /// </summary>
    public static bool IsOwned(Type type) => IsOwnedByType.GetOrAdd(type, static type => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && Declared(type).Any(field => !field.FieldType.IsValueType || IsOwned(field.FieldType))
        : type.IsDefined(typeof(CopiedWithOwnerAttribute)) || (type.IsDefined(typeof(CompilerGeneratedAttribute)) && Declared(type).Any()));

    public static bool IsCollection(object value) =>
        value is Array || (value is IList { IsReadOnly: false } or IDictionary { IsReadOnly: false } && value.GetType().IsGenericType);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Assemblies)]
    static FieldInfo[] FindFields(Type type)
    {
        var fields = Declared(type).Where(field => !IsRunTimeState(field));
        if (!type.IsSubclassOf(typeof(Component)))
        {
            return [.. fields];
        }

        object one = Activator.CreateInstance(type, nonPublic: true)!;
        object another = Activator.CreateInstance(type, nonPublic: true)!;
        return [.. fields.Where(field => !IsPrivateHelper(field.GetValue(one), field.GetValue(another)))];
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Assemblies)]
    static IEnumerable<FieldInfo> Declared(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(OwnFields).Concat(Declared(type.BaseType));

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Assemblies)]
    static bool IsRunTimeState(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute))
        || field.FieldType.IsDefined(typeof(NotCopiedAttribute))
        || field.DeclaringType!.GetEvent(field.Name, OwnFields) is not null;

    // An object that the constructor makes anew for each component must never end up shared between two of them.
    static bool IsPrivateHelper(object? one, object? another) =>
        one is not (null or ValueType or Delegate) && !one.Equals(another) && !IsCollection(one) && !IsOwned(one.GetType());
}
