namespace Varnell.Core;

/// <summary>Says what a column's cells name, so that the content lint can check that it exists.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ReferenceAttribute : Attribute
{
    /// <summary>Whether an empty cell is a fault. Otherwise it names nothing.</summary>
    public bool Required { get; set; }

    /// <summary>A value that stands for "nothing", such as "0" or "-1".</summary>
    public string? None { get; set; }

    /// <summary>Set when a cell holds several names.</summary>
    public char Separator { get; set; }

    public string[] NamesIn(string cell)
    {
        if (cell.Length == 0 || cell == None)
        {
            return [];
        }

        return Separator == default ? [cell] : cell.Split(Separator);
    }
}
