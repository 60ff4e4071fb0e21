namespace Varnell.Shops;

/// <summary>The moments at which a dynamic gift is offered. The tables and the saves hold these numbers.</summary>
public enum GiftTime
{
    RefreshNotEnough = 1,
    RecallNotEnough = 2,
    HintNotEnough = 3,
    GoldNotEnough = 4,
    LobbyGiftA = 5,
    LobbyGiftB = 6,
    HintUsedOut = 7,
    RecallUsedOut = 8,
    RefreshUsedOut = 9,
    NeverGiveUp = 10,
    NoAds = 11,
}
