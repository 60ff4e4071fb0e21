namespace Dovoru.Tools;

/// <summary>One check of the configuration tables.</summary>
public abstract class TableRule
{
    public abstract IEnumerable<LintFault> Check(Tables tables);
}
