using System.Collections;
using System.Net;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Security;
using System.Text;
using System.Text.RegularExpressions;
using Dovoru.Server;
using Dovoru.StandIns;

namespace Dovoru.Game.Tests;

/// <summary>
/// Compiled ahead of time, the game has only the generic types that the compiler saw in use. Those that the copying of trees
/// makes by reflection, over value types, are listed in the native build's directives, which must name them all and no other.
/// (JSON needs none: its contracts are generated.)
/// </summary>
public sealed partial class NativeDirectivesTests
{
    const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Shipped = [typeof(GM).Assembly, typeof(Json).Assembly, typeof(GameServer).Assembly, typeof(LocalServerLink).Assembly];

    [Fact]
    public void The_native_builds_directives_name_every_generic_type_made_by_reflection_and_no_other()
    {
        string path = DirectivesFile();
        var listed = File.Exists(path) ? ListedIn(File.ReadAllText(path)).ToList() : [];
        var needed = CollectionsCopied().Where(IsOverValueTypes).Select(NameOf).Distinct().ToList();
        var missing = needed.Except(listed).ToList();
        var stale = listed.Except(needed).ToList();
        if (missing.Count > 0 || stale.Count > 0)
        {
            Assert.Fail($"{path} lacked {missing.Count} types and named {stale.Count} that nothing makes any more. {WriteAnew(path, needed)}\n"
                + string.Join('\n', missing.Select(name => $"+ {name}").Concat(stale.Select(name => $"- {name}"))));
        }
    }

    /// <summary>
    /// Writes the file anew from the code, and says so: the test still fails, so that the change is seen and committed with
    /// the code that asked for it. The native compiler stops at a name that no longer loads, so a stale one goes too.
    /// </summary>
    static string WriteAnew(string path, IEnumerable<string> types)
    {
        try
        {
            File.WriteAllText(path, Directives(types));
            return "It has been written anew from the code: commit it with the change.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"It could not be written anew ({failure.Message}): run the tests where it can be, and commit it.";
        }
    }

    /// <summary>The lists and dictionaries in the fields of the game's types, which a copied tree copies by reflection.</summary>
    static IEnumerable<Type> CollectionsCopied() => Shipped.SelectMany(assembly => assembly.GetTypes())
        .SelectMany(type => type.GetFields(AllFields))
        .SelectMany(field => Closed(field.FieldType))
        .Concat(Shipped.SelectMany(GenericsInCode).SelectMany(Closed))
        .Where(type => type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary)));

    static IEnumerable<Type> Closed(Type type)
    {
        if (type.HasElementType)
        {
            return Closed(type.GetElementType()!);
        }

        return type.IsGenericType && !type.ContainsGenericParameters
            ? type.GetGenericArguments().SelectMany(Closed).Prepend(type)
            : [];
    }

    /// <summary>
    /// The closed generic types that the code names, and the types with which it calls generic methods, whose values a
    /// copied tree may hold in a field of a wider type.
    /// </summary>
    static HashSet<Type> GenericsInCode(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var module = assembly.ManifestModule;
        var named = Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.TypeSpec))
            .Select(row => Resolve(() => module.ResolveType(0x1B000000 | row)))
            .Concat(Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.MethodSpec))
                .SelectMany(row => ArgumentsOf(Resolve(() => module.ResolveMethod(0x2B000000 | row)))))
            .OfType<Type>()
            .Where(type => !type.ContainsGenericParameters)
            .ToHashSet();
        var waiting = new Queue<Type>(named.SelectMany(Closed).Where(type => type.Module == module));
        var seen = new HashSet<Type>();
        while (waiting.TryDequeue(out var generic))
        {
            foreach (var type in seen.Add(generic) ? NamedInside(generic) : [])
            {
                if (named.Add(type))
                {
                    Closed(type).Where(inner => inner.Module == module).ToList().ForEach(waiting.Enqueue);
                }
            }
        }

        return named;
    }

    /// <summary>
    /// What the methods of one of the game's closed generic types name, closed with its arguments. The code is searched for
    /// anything that looks like a token of a generic type, method or member; what only looks like one is as harmless.
    /// </summary>
    static IEnumerable<Type> NamedInside(Type generic)
    {
        var arguments = generic.GetGenericArguments();
        var module = generic.Module;
        var code = generic.GetGenericTypeDefinition().GetMethods(AllFields).Cast<MethodBase>()
            .Concat(generic.GetGenericTypeDefinition().GetConstructors(AllFields))
            .Select(method => method.GetMethodBody()?.GetILAsByteArray() ?? []);
        foreach (byte[] il in code)
        {
            for (int at = 0; at + 4 <= il.Length; at++)
            {
                int token = BitConverter.ToInt32(il, at);
                var found = (token >>> 24) switch
                {
                    0x1B => [Resolve(() => module.ResolveType(token, arguments, null))],
                    0x2B => ArgumentsOf(Resolve(() => module.ResolveMethod(token, arguments, null))),
                    0x0A => [Resolve(() => module.ResolveMember(token, arguments, null)?.DeclaringType)],
                    _ => [],
                };
                foreach (var type in found.OfType<Type>().Where(type => !type.ContainsGenericParameters))
                {
                    yield return type;
                }
            }
        }
    }

    static IEnumerable<Type?> ArgumentsOf(MethodBase? method) => method?.GetGenericArguments() ?? [];

    /// <summary>What names a generic parameter cannot be resolved out of its context, and is not wanted.</summary>
    internal static T? Resolve<T>(Func<T?> resolve)
        where T : class
    {
        try
        {
            return resolve();
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException or VerificationException)
        {
            return null;
        }
    }

    /// <summary>Over reference types alone, the compiled code is shared, and made as the program runs.</summary>
    static bool IsOverValueTypes(Type type) => Closed(type).SelectMany(generic => generic.GetGenericArguments()).Any(argument => argument.IsValueType);

    static IEnumerable<string> ListedIn(string directives)
    {
        string assembly = "";
        foreach (Match entry in Listed().Matches(directives))
        {
            if (entry.Groups[1].Success)
            {
                assembly = entry.Groups[1].Value;
            }
            else
            {
                yield return $"{assembly}|{WebUtility.HtmlDecode(entry.Groups[2].Value)}";
            }
        }
    }

    static string NameOf(Type type) => $"{type.Assembly.GetName().Name}|{Versionless().Replace(type.FullName!, "")}";

    /// <summary>The directives for the named types, by assembly and name, so that a change to the list is easily read.</summary>
    static string Directives(IEnumerable<string> types)
    {
        var text = new StringBuilder("""
            <!-- Written by a test from the game's types: the generic types that are made by reflection. -->
            <Directives xmlns="http://schemas.microsoft.com/netfx/2013/01/metadata">
              <Application>

            """);
        foreach (var assembly in types.Distinct().Select(name => name.Split('|')).GroupBy(name => name[0]).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            text.Append($"    <Assembly Name=\"{assembly.Key}\">\n");
            foreach (string name in assembly.Select(name => name[1]).Order(StringComparer.Ordinal))
            {
                text.Append($"      <Type Name=\"{SecurityElement.Escape(name)}\" Dynamic=\"Required All\" />\n");
            }

            text.Append("    </Assembly>\n");
        }

        return text.Append("  </Application>\n</Directives>\n").ToString();
    }

    static string DirectivesFile([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/desktop/Reflected.rd.xml"));

    [GeneratedRegex(", (Version|Culture|PublicKeyToken)=[^,\\]]*")]
    private static partial Regex Versionless();

    [GeneratedRegex("""<Assembly Name="([^"]*)">|<Type Name="([^"]*)" """)]
    private static partial Regex Listed();
}
