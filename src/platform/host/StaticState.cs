using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Dovoru.Platform;

/// <summary>
/// Puts an assembly's mutable static fields back to their first values, so that nothing of one game reaches the next in the same
/// process. Those values are read at the first reset, which is why such a field may have no initialiser but a constant.
/// </summary>
public static class StaticState
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, (FieldInfo Field, object? Value)[]> FirstValues = [];

    /// <summary>Call it before each game starts, the first one included.</summary>
    public static void Reset(Assembly assembly)
    {
        if (!FirstValues.TryGetValue(assembly, out var fields))
        {
            FirstValues[assembly] = fields = [.. MutableFields(assembly).Select(field => (field, FirstValueOf(field)))];
        }

        foreach (var (field, value) in fields)
        {
            field.SetValue(null, value);
        }
    }

    // A reference other than a text can't be a constant, so it was left by whatever ran earlier.
    static object? FirstValueOf(FieldInfo field) => field.GetValue(null) is var value and (ValueType or string) ? value : null;

    // Each closed form of a generic base, such as a singleton's, has statics of its own.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Assemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Assemblies)]
    static IEnumerable<FieldInfo> MutableFields(Assembly assembly) => assembly.GetTypes()
        .SelectMany(WithBases)
        .Distinct()
        .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsLiteral && !field.IsInitOnly);

    static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];
}
