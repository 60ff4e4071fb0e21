/*
 * Copies a node tree in two passes that share one map from originals to copies. The first makes
 * the nodes and components, so that the second, which fills in the fields, can turn a reference to
 * any of them, even one later in the tree, to its twin. Translate chooses for each value whether
 * to share, map or copy it, and recurses through arrays, collections and owned objects. These join
 * the map before their contents are translated, so cycles end and an object referred to twice is
 * copied once.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dovoru.Platform;

/// <summary>
/// Copies a subtree with the fields of its components. References and handlers that point into the subtree are turned to the
/// copy; arrays, lists, dictionaries and <see cref="CopiedWithOwnerAttribute"/> objects are copied; all else is shared.
/// </summary>
sealed class SubtreeCopier
{
    /// <summary>
    /// Keyed by identity, so that two distinct objects that compare equal still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    public static Node Copy(Node root)
    {
        var copier = new SubtreeCopier();
        var copy = copier.CopyNodes(root, parent: null);
        foreach (var component in copier.components)
        {
            copier.CopyFields(component, copier.copies[component]);
        }

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Assemblies)]
    Node CopyNodes(Node source, Node? parent)
    {
        var copy = source.CopyBare(parent);
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Set by hand because the copy plan stops short of the fields that Component itself
            // declares.
            twin.IsEnabled = component.IsEnabled;
            copies[component] = copy.Add(twin);
            components.Add(component);
        }

        foreach (var child in source.ChildList)
        {
            // A doomed child gets no twin, so references to it from the rest of the subtree keep
            // pointing at the original.
            if (!child.IsDoomed)
            {
                CopyNodes(child, copy);
            }
        }

        return copy;
    }

    /// <summary>
    /// Returns the target because an owned struct is filled inside its box, and the caller needs
    /// that box.
    /// </summary>
    object CopyFields(object source, object target)
    {
        foreach (var field in CopyPlan.FieldsOf(source.GetType()))
        {
            field.SetValue(target, Translate(field.GetValue(source)));
        }

        return target;
    }

    /// <summary>
    /// The order of the cases matters. The map is asked before the ISceneObject case, so a node or
    /// component within the subtree becomes its twin while one outside is shared.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Copied)]
    object? Translate(object? value) => value switch
    {
        null or string => value,
        ValueType => CopyPlan.IsOwned(value.GetType()) ? CopyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType())) : value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        ISceneObject => value,
        Delegate handler => Rebind(handler),
        Array array => CopyArray(array),
        _ when CopyPlan.IsCollection(value) => CopyCollection(value),
        _ when CopyPlan.IsOwned(value.GetType()) => CopyFields(value, copies[value] = CreateLike(value)),
        _ => value,
    };

    /// <summary>
    /// Prefers the parameterless constructor, which sets up the fields that the plan leaves out;
    /// without one, those fields stay zeroed.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Copied)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Copied)]
    static object CreateLike(object value)
    {
        var type = value.GetType();
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>
    /// Each handler of a combined delegate is turned separately. One whose target is unchanged,
    /// such as a static method's null, is kept as it is. Handlers that share a closure still share
    /// one afterwards, since its copy is found in the map.
    /// </summary>
    Delegate? Rebind(Delegate handlers) => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), handler =>
    {
        object? target = Translate(handler.Target);
        return ReferenceEquals(target, handler.Target) ? handler : handler.Method.CreateDelegate(handler.GetType(), target);
    }));

    Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        var element = source.GetType().GetElementType()!;
        // The clone already holds plain values, so only references and owned structs need
        // translating.
        if (element.IsValueType && !CopyPlan.IsOwned(element))
        {
            return copy;
        }

        int[] index = new int[source.Rank];
        for (int flat = 0; flat < source.Length; flat++)
        {
            // Turns the flat position into one index per axis, last axis first. In a 2 by 3 array,
            // flat 4 gives 4 = 1 * 3 + 1, hence [1, 1].
            for (int axis = source.Rank - 1, rest = flat; axis >= 0; axis--)
            {
                (rest, index[axis]) = Math.DivRem(rest, source.GetLength(axis));
            }

            copy.SetValue(Translate(source.GetValue(index)), index);
        }

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Copied)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Copied)]
    object CopyCollection(object source)
    {
        // Carried over because a dictionary with, say, a case-blind comparer would otherwise look
        // up its keys differently in the copy.
        object? comparer = source.GetType().GetProperty("Comparer")?.GetValue(source);
        object copy = copies[source] = Activator.CreateInstance(source.GetType(), comparer is null ? null : [comparer])!;
        if (source is IDictionary entries)
        {
            // Keys are translated too, so a dictionary keyed by nodes of the subtree is keyed by
            // their twins.
            foreach (DictionaryEntry entry in entries)
            {
                ((IDictionary)copy).Add(Translate(entry.Key)!, Translate(entry.Value));
            }
        }
        else
        {
            foreach (object? item in (IList)source)
            {
                ((IList)copy).Add(Translate(item));
            }
        }

        return copy;
    }
}
