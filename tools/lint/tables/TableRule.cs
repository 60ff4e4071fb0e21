using System.Diagnostics.CodeAnalysis;
namespace Dovoru.Tools;

/// <summary>A lint rule about the configuration tables. Every class that derives from it is run.</summary>
public abstract class TableRule
{
    /// <summary>Reads the tables once and runs every rule on them. Templates are looked up in the running game.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Assemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Assemblies)]
    public static List<LintFault> CheckAll(string contentFolder)
    {
        var tables = new Tables(contentFolder);
        var rules = typeof(TableRule).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TableRule)));
        return [.. rules.SelectMany(rule => ((TableRule)Activator.CreateInstance(rule)!).Check(tables))];
    }

    public abstract IEnumerable<LintFault> Check(Tables tables);
}
