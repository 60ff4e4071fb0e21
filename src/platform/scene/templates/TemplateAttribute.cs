namespace Dovoru.Platform;

/// <summary>
/// Marks a static method that builds a dormant tree and returns its root, or a component on the root. A method that serves
/// several templates carries the attribute once for each and may take the name as its one parameter.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name, string package = Templates.DefaultPackage) : Attribute
{
    public string Name { get; } = name;
    public string Package { get; } = package;
}
