namespace Varnell.Core;

/// <summary>The column holds ids of another table's rows.</summary>
public abstract class RefersToAttribute(Type rowType) : ReferenceAttribute
{
    public Type RowType => rowType;
}

/// <inheritdoc/>
public class RefersToAttribute<TRow>() : RefersToAttribute(typeof(TRow)) where TRow : TBase;
