namespace Varnell.Shops;

/// <summary>The moments at which a gift is offered.</summary>
public enum GiftTime
{
    // PENDING: the other moments
    GoldNotEnough = 4,
    HintUsedOut = 7,
    RecallUsedOut = 8,
    RefreshUsedOut = 9,
    NeverGiveUp = 10,
}
