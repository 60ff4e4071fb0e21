/*
 * Stages the ends of a level, won or lost, along with the dialogs that interrupt it and the map of
 * chapters. Most states that need a level behind them go through StartLevel, which returns the
 * game page; OpenFinish adds the clearing of the board and the values that the finish dialog works
 * with. Fields of a dialog can be set only once Open has returned it, whereas the records are
 * mostly written before.
 */
namespace Dovoru.Tools;

/// <summary>The dialogs in and around a level, and the chapter map.</summary>
static class ResultScreens
{
    const int Stars = 24;

    [Screen("result-finish", Settle = 1.5f)]
    static void Finished(GameDriver game) => OpenFinish(game, level: 29, barCount: 17);

    [Screen("result-finish-plain", Level = 5, Settle = 1.5f)]
    static void FinishedEarly(GameDriver game) => OpenFinish(game, level: 2, barCount: 2);

    [Screen("result-win-tip", Settle = 0.7f)]
    static void Cheer(GameDriver game)
    {
        // Written before the level starts, so that the level already runs with this setting.
        game.Records.mAdsControl.mIsOpenAd = true;
        StartLevel(game).cWinTip.Play(null);
    }

    [Screen("result-fail-tip", Settle = 0.6f)]
    static void Sigh(GameDriver game) => StartLevel(game).cFailTip.Play(null);

    [Screen("result-fail", Settle = 0.3f)]
    static void Failed(GameDriver game)
    {
        StartLevel(game);
        game.LoseLevel();
        // Holds until the fail dialog is there, because StarsAtStake clicks its close button right
        // after this method returns.
        game.WaitFor<FailNew>();
    }

    [Screen("result-fail-stars")]
    static void StarsAtStake(GameDriver game)
    {
        Failed(game);
        // Written after the level is lost and before Close is clicked, so the click meets 24 stars
        // at stake.
        game.Records.mLevelStarValue = Stars;
        game.Click("FailNew/Close");
    }

    [Screen("result-fail-continue", Level = 12)]
    static void GivenUp(GameDriver game) => game.Open<FailContinue>();

    [Screen("result-pause")]
    static void Paused(GameDriver game)
    {
        StartLevel(game);
        // The level comes from the running game, so StartLevel has to come first.
        game.Open<Pause>().mLevel = game.Classic.mCurLevel;
    }

    [Screen("result-buy-item")]
    static void PropForSale(GameDriver game) => game.Open<BuyItem>().Refresh(Constant.ITEM_ID_PROP_FROZEN);

    [Screen("result-extra-slot")]
    static void SlotForSale(GameDriver game) => game.Open<BuyExtraSlotDialog>();

    [Screen("result-map")]
    static void Chapters(GameDriver game) => game.Open<MaxMap>();

    [Screen("result-map-late", Level = 260)]
    static void LateChapters(GameDriver game) => game.Open<MaxMap>();

    [Screen("result-levels", Level = 38)]
    static void Levels(GameDriver game) => game.Open<Level>().SetData(3);

    [Screen("result-levels-first", Level = 38)]
    static void FirstLevels(GameDriver game) => game.Open<Level>().SetData(1);

    [Screen("result-older-finish", Settle = 2.5f)]
    static void OlderFinish(GameDriver game)
    {
        var finish = game.Open<Finish>();
        (finish.mStarCount, finish.mPreStarCount, finish.mGold) = (2, 9, 25);
        // The 11 equals the 9 stars before this win plus the 2 just won, as set on the dialog
        // above; change them together.
        game.Records.mGameData.AddBoxStars(11);
    }

    [Screen("result-older-rewards", Settle = 1.5f)]
    static void StarBox(GameDriver game) => game.Open<Rewards>();

    [Screen("result-older-fail")]
    static void OlderFail(GameDriver game) => game.Open<Fail>().mLevel = 3;

    [Screen("result-older-revival")]
    static void OlderRevival(GameDriver game) => game.Open<RevivalFail>();

    /// <summary>
    /// The level here goes only to the dialog, not to the level being played: "result-finish-plain"
    /// has Level = 5 but sets mLevel to 2.
    /// </summary>
    static void OpenFinish(GameDriver game, int level, int barCount)
    {
        StartLevel(game).PlayHideUI();
        game.Classic.DestroyMap();
        // Both records are filled before Open, so the dialog finds them when it is created.
        game.Records.mLevelStarValue = Stars;
        game.Records.mNewData.TotalPassLevelInFinish = barCount;
        var finish = game.Open<FinishNew>();
        (finish.mLevel, finish.mIsFirstWin) = (level, true);
    }

    static GamePage StartLevel(GameDriver game)
    {
        game.StartLevel();
        return game.Classic.cGamePage;
    }
}
