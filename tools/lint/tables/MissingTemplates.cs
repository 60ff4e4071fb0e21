namespace Dovoru.Tools;

/// <summary>A cell that names a template names one that exists.</summary>
public sealed class MissingTemplates : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) => tables.CheckNames<TemplateNameAttribute>((template, name) =>
        Templates.Find(name, template.Package) != null ? null : $"{template.Package} has no template \"{name}\"");
}
