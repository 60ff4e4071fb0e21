namespace Varnell.Events;

/// <summary>A row of the spring shop.</summary>
public sealed class SpringDayRow : ExchangeRow
{
    public static SpringDayRow Create() => Create<SpringDayRow>(SpringDayItem.Create);
}
