/*
 * Builds an index of the game's templates by reflection and answers lookups in it. The constructor
 * scans the given assemblies once and enters one template for each attribute on a method. The
 * static lookups read the index of the current game host, so they need a host that already holds
 * one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Dovoru.Platform;

/// <summary>Every template of the game, by package and name, ignoring case.</summary>
public sealed class Templates
{
    public const string DefaultPackage = "prefabs";
    public const string EffectPackage = "effect";

    /// <summary>
    /// Non-public methods are included, so a builder may be private to its class.
    /// </summary>
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Template> byKey = new(StringComparer.OrdinalIgnoreCase);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Assemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Assemblies)]
    internal Templates(IEnumerable<Assembly> assemblies)
    {
        // The declared return type decides: a marked method that returns anything else is passed
        // over without an error.
        var builders = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(OwnStatics))
            .Where(method => method.ReturnType.IsAssignableTo(typeof(ISceneObject)));
        foreach (var builder in builders)
        {
            foreach (var attribute in builder.GetCustomAttributes<TemplateAttribute>())
            {
                // Keys ignore case, so "Door" and "door" clash within one package, while the same
                // name in two packages does not.
                if (!byKey.TryAdd(Key(attribute.Package, attribute.Name), new Template(attribute, builder)))
                {
                    throw new InvalidOperationException($"Two templates are named \"{attribute.Name}\".");
                }
            }
        }
    }

    public static IEnumerable<Template> All => GameHost.Current.Templates.byKey.Values;

    public static Template? Find(string name, string package = DefaultPackage) =>
        GameHost.Current.Templates.byKey.GetValueOrDefault(Key(package, name));

    public static Template Get(string name, string package = DefaultPackage) =>
        Find(name, package) ?? throw new KeyNotFoundException($"The package \"{package}\" has no template \"{name}\".");

    static string Key(string package, string name) => $"{package}/{name}";
}
