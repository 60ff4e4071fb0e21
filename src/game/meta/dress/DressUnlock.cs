namespace Varnell.Meta;

/// <summary>The ways to earn a dress.</summary>
public static class DressUnlock
{
    public const int GET_BY_PASSAWARD = 1;
    public const int GET_BY_CHIP = 2;
    public const int GET_BY_STAR = 3;

    /// <summary>By binding an account.</summary>
    public const int GET_BY_FACEBOOK = 4;
    public const int GET_BY_GOLD = 5;
}
