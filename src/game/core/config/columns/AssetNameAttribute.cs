namespace Varnell.Core;

/// <summary>The column holds the name of a file of a package, such as a board or a sound.</summary>
public sealed class AssetNameAttribute(string package) : ReferenceAttribute
{
    public string Package => package;
}
