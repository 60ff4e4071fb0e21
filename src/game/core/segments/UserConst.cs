/*
 * Names constants by their row IDs and reads them as whole numbers through GET, which asks
 * UserLayeringManager for the downloaded value, then the table's, then the default given here.
 * Nothing is cached in this class, so a property can answer differently after a download.
 */
namespace Varnell.Core;

/// <summary>The keys of the constants that the downloaded data may override. docs/content.md says what each means.</summary>
public static class UserConst
{
    public const string RevivalPrice = "126";
    /// <summary>
    /// A percentage of the level's base difficulty, rounded down: at 25, a difficulty of 10 lets 2
    /// tile types be taken away.
    /// </summary>
    public const string MaxSubColors = "133";
    public const string DailyAdsRevivalTimes = "134";
    public const string DailyGoldBannerTimes = "135";
    public const string GoldBannerNumber = "136";
    public const string InsertAdsOpen = "137";
    public const string InsertCD = "138";
    public const string AdsBoxMin = "139";
    public const string AdsBoxMax = "140";
    public const string StarBoxMin = "141";
    public const string StarBoxMax = "142";
    public const string TaskRewardRatio = "143";
    public const string StarBoxOpenNumber = "144";
    public const string InfiniteLevelMin = "145";
    public const string InfiniteLevelMax = "146";
    public const string InfiniteExtraDifficulty = "147";
    /// <summary>
    /// The player's level must exceed this: 5 opens the feature at level 6.
    /// </summary>
    public const string DynamicLevelUnlock = "148";
    public const string BannerUnlock = "149";
    public const string MaxDynamicGiftLevelKey = "150";
    public const string MinDynamicGiftLevelKey = "151";
    public const string DefaultDynamicGiftLevelKey = "152";
    public const string NoAdsGiftFirstShowKey = "153";
    public const string NoAdsGiftIntervalKey = "154";

    public static int MaxDynamicGiftLevel => GET(MaxDynamicGiftLevelKey, 10);

    public static int MinDynamicGiftLevel => GET(MinDynamicGiftLevelKey, 1);

    public static int DefaultDynamicGiftLevel => GET(DefaultDynamicGiftLevelKey, 3);

    public static int NoAdsGiftFirstShow => GET(NoAdsGiftFirstShowKey, 3);

    public static int NoAdsGiftInterval => GET(NoAdsGiftIntervalKey, 10);

    /// <summary>
    /// The default counts only when neither source has the key: a downloaded 0 gives 0, even where
    /// 10 is passed.
    /// </summary>
    public static int GET(string key, int defaultValue = 0) => UserLayeringManager.instance.GETConstant(key, defaultValue);
}
