namespace Varnell.Events;

/// <summary>The values of <see cref="TExchange.Type"/>.</summary>
public static class ExchangeShopType
{
    public const int CHRISTMAS_SHOP = 1;
    public const int SPRING_SHOP = 2;
}
