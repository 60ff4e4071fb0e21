using System.Reflection;

namespace Dovoru.Platform;

/// <summary>A dormant tree, built at its first use, of which the scene gets copies.</summary>
public sealed class Template
{
    readonly MethodInfo builder;

    internal Template(TemplateAttribute attribute, MethodInfo builder)
    {
        Name = attribute.Name;
        Package = attribute.Package;
        this.builder = builder;
    }

    public string Name { get; }
    public string Package { get; }

    /// <summary>The name that it shares with the templates that are only other names for it.</summary>
    public string Design => builder.GetParameters().Length == 0 ? builder.GetCustomAttributes<TemplateAttribute>().First().Name : Name;

    /// <summary>The dormant original. Read it, never change it.</summary>
    public Node Root => field ??= Build();

    /// <summary>A new instance. It wakes at the top of the scene and then moves under <paramref name="parent"/>.</summary>
    public Node Instantiate(Node? parent = null) => Root.Copy(parent);

    Node Build()
    {
        object[] arguments = builder.GetParameters().Length == 0 ? [] : [Name];
        var root = ((ISceneObject)builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!).Node;
        root.Name = Name;
        Layout.RebuildNow(root);
        return root;
    }
}
