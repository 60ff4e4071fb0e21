namespace Varnell.Core;

/// <summary>The column holds the name of a template.</summary>
public sealed class TemplateNameAttribute(string package = Constant.PREFABS) : ReferenceAttribute
{
    public string Package => package;
}
