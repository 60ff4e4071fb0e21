namespace Varnell.Events;

/// <summary>A row of the Christmas shop.</summary>
public sealed class ChristmasRow : ExchangeRow
{
    public static ChristmasRow Create() => Create<ChristmasRow>(ChristmasItem.Create);
}
