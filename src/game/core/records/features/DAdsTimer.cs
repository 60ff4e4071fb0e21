namespace Varnell.Core;

/// <summary>The counters that pace advertisements: when they begin, and how often doubling and removing them is offered.</summary>
public sealed class DAdsTimer() : FieldRecord<DAdsTimer>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_ADTIMER";

    const string DailyDoublingsConstant = "125";
    const int LastAlternatingGameLevel = 40;
    const int LastAlternatingCommonLevel = 20;

    public int GameAd;
    public int CommonAd;
    public int ButtonAd;

    /// <summary>Whether interstitials have begun for this player. It never goes back.</summary>
    public bool mIsOpenAd;

    /// <summary>The interstitials since the day began or their removal was last offered.</summary>
    public int IntertialPlayCount;

    public int ShowNoAdsGiftCount;

    /// <summary>The rewards doubled by video today.</summary>
    public int itemDoubleCount;

    public void OpenAd(int level)
    {
        if (!mIsOpenAd && level >= UserConst.GET(UserConst.InsertAdsOpen))
        {
            mIsOpenAd = true;
            Save();
        }
    }

    public bool IsPlayGameAD() => mIsOpenAd;

    public bool IsPlayCommonAD() => mIsOpenAd;

    /// <summary>Counts the press. Buttons never play an interstitial.</summary>
    public bool IsPlayButtonAD()
    {
        AddButtonAD();
        return false;
    }

    public void AddButtonAD() => Alternate(ref ButtonAd, int.MaxValue);

    public void AddGameAD() => Alternate(ref GameAd, LastAlternatingGameLevel);

    public void AddCommonAD() => Alternate(ref CommonAd, LastAlternatingCommonLevel);

    public void AddIntertialPlayCount()
    {
        IntertialPlayCount++;
        Save();
    }

    public void ResetIntertialPlayCount()
    {
        IntertialPlayCount = 0;
        ShowNoAdsGiftCount = 0;
        Save();
    }

    public void NewDay() => ResetIntertialPlayCount();

    public bool IsShowRemoveAdsGift()
    {
        var isFirstOfferDue = ShowNoAdsGiftCount == 0 && IntertialPlayCount >= UserConst.NoAdsGiftFirstShow;
        return !Game.IsRemoveAds() && (isFirstOfferDue || IntertialPlayCount >= UserConst.NoAdsGiftInterval);
    }

    public void ShowNoAdsGift()
    {
        IntertialPlayCount = 0;
        ShowNoAdsGiftCount++;
        Save();
    }

    /// <summary>Whether today's doublings are used up.</summary>
    public bool CheckDoubleCount() => itemDoubleCount >= Constant.GetConstantByID(DailyDoublingsConstant);

    public void OnceDoubleCount()
    {
        itemDoubleCount++;
        Save();
    }

    public void ResetDoubleCount()
    {
        itemDoubleCount = 0;
        Save();
    }

    protected override void StartAnew() => Save();

    void Alternate(ref int counter, int lastLevel)
    {
        if (mIsOpenAd)
        {
            counter = Player.GETCurrentLevel() > lastLevel ? 0 : (counter + 1) % 2;
            Save();
        }
    }
}
