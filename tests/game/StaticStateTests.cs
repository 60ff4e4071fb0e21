using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Dovoru.Game.Tests;

/// <summary>The conventions that let <see cref="StaticState"/> keep one game's state from reaching the next.</summary>
public sealed class StaticStateTests
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static Assembly Game => typeof(GM).Assembly;

    [Fact]
    public void A_static_readonly_field_holds_only_what_cannot_change() =>
        Assert.Empty(StaticFields(Game).Where(field => field.IsInitOnly && !IsImmutable(field.FieldType, [])).Select(NameOf));

    [Fact]
    public void A_mutable_static_field_starts_without_an_object_that_the_reset_would_drop()
    {
        // Only a copy of the assembly in which no game has run still shows the first values.
        var context = new AssemblyLoadContext("untouched", isCollectible: true);
        var initialised = StaticFields(context.LoadFromAssemblyPath(Game.Location))
            .Where(field => !field.IsInitOnly && !field.DeclaringType!.IsGenericType)
            .Where(field => field.GetValue(null) is not (null or string or ValueType))
            .Select(NameOf)
            .ToList();
        context.Unload();

        Assert.Empty(initialised);
    }

    /// <summary>The reset finds the closed forms of a generic type through the classes that derive from them.</summary>
    [Fact]
    public void A_generic_type_with_mutable_statics_is_a_base_class() => Assert.Empty(
        StaticFields(Game).Where(field => !field.IsInitOnly && field.DeclaringType is { IsGenericType: true } type
            && (!type.IsAbstract || type.IsSealed)).Select(NameOf));

    [Theory]
    [InlineData(typeof((string, Vector2)), true)]
    [InlineData(typeof(int[]), false)]
    [InlineData(typeof(IReadOnlyList<int>), false)]
    [InlineData(typeof((string, List<int>)), false)]
    [InlineData(typeof(KeyValue), false)]
    public void Mutable_types_are_told_from_immutable_ones(Type type, bool isImmutable) => Assert.Equal(isImmutable, IsImmutable(type, []));

    [Fact]
    public void Nothing_holds_on_to_the_game_before()
    {
        using var game = GameDriver.Start(level: 11);
        var remains = PlayALevel(game);

        game.Restart();
        GC.Collect();

        Assert.Empty(remains.Select(reference => reference.Target).OfType<object>());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] PlayALevel(GameDriver game)
    {
        game.StartLevel();
        game.WinLevel();
        return [new(game.Records), new(game.Classic), new(UIEventManager.instance), new(Scene.Root)];
    }

    // The compiler's own types, which cache lambdas and array data, have a '<' in their names; the JSON contexts hold the
    // metadata that their generator made once.
    static IEnumerable<FieldInfo> StaticFields(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.FullName!.Contains('<') && !type.IsAssignableTo(typeof(System.Text.Json.Serialization.JsonSerializerContext)))
        .SelectMany(type => type.GetFields(Own | BindingFlags.Static))
        .Where(field => !field.IsLiteral);

    static bool IsImmutable(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Delegate)) || !seen.Add(type))
        {
            return true;
        }

        // A struct in a readonly field can't be written to, but an unsealed type may stand for any subclass.
        return type is { IsSealed: true, IsArray: false }
            && InstanceFields(type).All(field => (type.IsValueType || field.IsInitOnly) && IsImmutable(field.FieldType, seen));
    }

    static IEnumerable<FieldInfo> InstanceFields(Type? type) =>
        type is null ? [] : type.GetFields(Own | BindingFlags.Instance).Concat(InstanceFields(type.BaseType));

    static string NameOf(FieldInfo field) => $"{field.DeclaringType}.{field.Name}";
}
