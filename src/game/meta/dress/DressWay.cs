/*
 * Maps an unlock number to what a dress shows as its progress and where its button leads.
 * DressManager takes the icon, jump and bar setting once, when it creates a DressInfo, but calls
 * Count and Caption again on each load.
 */
namespace Varnell.Meta;

/// <summary>What one of the <see cref="DressUnlock"/> ways shows as its progress, and where it sends the player.</summary>
public sealed record DressWay(
    string Icon, int JumpId, DressWay.DressNumFunc Count, DressWay.DressShowValueFunc Caption, bool HidesBar = false)
{
    const int NoJump = -1;

    public delegate int DressNumFunc(string chipId);

    /// <summary>
    /// Fraction reads nowValue, so DressManager stores the count in the chip before it asks for the
    /// caption.
    /// </summary>
    public delegate string DressShowValueFunc(ChipInfo chip);

    /// <summary>
    /// An unlock number without a case throws, which stops the load of the dress table at that row.
    /// </summary>
    public static DressWay Of(int unlock) => unlock switch
    {
        DressUnlock.GET_BY_PASSAWARD => new("dresschip", JumpSystem.BATTLE_PAGE, ItemManager.instance.GetItemNum, Fraction),
        DressUnlock.GET_BY_CHIP => new("dresschip", JumpSystem.TASK_PAGE, ItemManager.instance.GetItemNum, Fraction),
        DressUnlock.GET_BY_STAR => new("star", JumpSystem.MAIN_GAME, Stars, Goal),
        DressUnlock.GET_BY_FACEBOOK => new(AccountIcon(), JumpSystem.PLAYER_INFO, Stars, _ => "TXT_NO_50073", HidesBar: true),
        DressUnlock.GET_BY_GOLD => new("gold", NoJump, _ => 0, Goal),
        _ => throw new ArgumentOutOfRangeException(nameof(unlock), unlock, "No such way to earn a dress."),
    };

    /// <summary>
    /// Ignores the chip id: progress is the star count over the whole map.
    /// </summary>
    static int Stars(string chipId) => Game.mMaxMap.GetAllStarCount();

    static string Fraction(ChipInfo chip) => $"{chip.nowValue}/{chip.maxValue}";

    static string Goal(ChipInfo chip) => $"{chip.maxValue}";

    static string AccountIcon() => LoginManager.instance.GetThirdChannel() == LoginChanel.wechat ? "account_green" : "account_blue";
}
