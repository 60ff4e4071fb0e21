namespace Varnell.Levels;

// The bar that fills over thirty newly won levels, with gold at three steps and a chest at its end.
public sealed partial class FinishNew
{
    const float BarSeconds = 0.5f;
    const int LeastStepGold = 10;
    const int MostStepGold = 29;

    public Node uiPassLevel = null!;

    /// <summary>The place on the bar with this win counted.</summary>
    int _totalPassLevel;
    bool hasAdvanced;
    bool isBarRewardDue;

    static int[] StepEnds => [6, 13, 21, CONSTANTE_MAX_BOX_STAR];

    Image BarImage => uiPassLevel.Find("uiBar/uiProgress")!.Require<Image>();

    /// <summary>How far <paramref name="progress"/> has come within its step, which counts from 1.</summary>
    public static float GetPassLevelStepProgress(int progress, out int step)
    {
        step = 1 + StepEnds[..^1].Count(end => progress > end);
        int start = step == 1 ? 0 : StepEnds[step - 2];
        return GetPercent(Math.Max(progress - start, 0), StepEnds[step - 1] - start);
    }

    public void OnHandleLevelReward()
    {
        if (!hasAdvanced)
        {
            return;
        }

        float from = GetPassLevelStepProgress(_totalPassLevel - 1, out _);
        float to = GetPassLevelStepProgress(_totalPassLevel, out _);
        BarImage.TweenFill(GetPercent(_totalPassLevel, CONSTANTE_MAX_BOX_STAR), BarSeconds);
        Tweens.To(() => from, ShowStepShare, to, BarSeconds, this).OnComplete(PayBarReward);
    }

    void StartBar()
    {
        _totalPassLevel = Game.mNewData.TotalPassLevelInFinish;

        // A bar that is still full was never shown, so its chest is owed whichever level was won.
        bool isFull = _totalPassLevel >= CONSTANTE_MAX_BOX_STAR;
        if (isFull)
        {
            Game.mNewData.ResetTotalPassLevelInFinish();
        }

        hasAdvanced = mIsFirstWin || isFull;
        isBarRewardDue = hasAdvanced && GetPassLevelStepProgress(_totalPassLevel, out _) >= 1;
        RefreshPassLevelUI();
    }

    void RefreshPassLevelUI()
    {
        int before = Math.Max(hasAdvanced ? _totalPassLevel - 1 : _totalPassLevel, 0);
        BarImage.FillAmount = GetPercent(before, CONSTANTE_MAX_BOX_STAR);
        float share = GetPassLevelStepProgress(before, out int step);
        if (share >= 1)
        {
            float nextShare = GetPassLevelStepProgress(before + 1, out step);
            share = hasAdvanced ? nextShare : 0;
        }

        ShowStepShare(share);
        var marker = uiPassLevel.Find("uiProcessDesc")!;
        marker.WorldPosition = marker.WorldPosition with { X = uiPassLevel.Find($"uiRewrads/uiIcon{step:D2}")!.WorldPosition.X };
        string levelsToGo = Language.Format(ResultTexts.LevelsToChest, Math.Max(CONSTANTE_MAX_BOX_STAR - _totalPassLevel, 0));
        UITool.SetLanguageText(uiPassLevel.Find("uiTxtGoal"), levelsToGo, bIsUser: true);
    }

    void ShowStepShare(float share) => EngineHelper.SetTextContent(uiPassLevel.Find("uiProcessDesc/uiTxtValue"), $"{share * 100:0}%");

    /// <summary>When the bar has moved or the dialog closes, whichever comes first.</summary>
    void PayBarReward()
    {
        if (!isBarRewardDue)
        {
            return;
        }

        isBarRewardDue = false;
        if (_totalPassLevel >= CONSTANTE_MAX_BOX_STAR)
        {
            var rewards = Game.GenerateMainPageChestReward();
            JumpManager.instance.ShowDialog<FreeVideoRewards>("FreeVideoRewards", DialogAniType.Fade).mRewards = rewards;
            return;
        }

        int gold = Rng.ForRewards.Range(LeastStepGold, MostStepGold + 1);
        Wallet.Add(Constant.ITEM_ID_GOLD, gold, false, "Level");
        RunCollectGoldAni(gold, BarImage.Node.WorldPosition);
    }
}
