using System.Reflection;

namespace Varnell.Core;

/// <summary>Marks a row class and names its table's file, or folder of files, in the configuration package.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string asset) : Attribute
{
    public string Asset => asset;

    public static string AssetOf(Type rowType) => rowType.GetCustomAttribute<TableAttribute>()!.Asset;
}
