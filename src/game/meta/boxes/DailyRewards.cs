namespace Varnell.Meta;

/// <summary>
/// The daily box: three shuffled presents, of which the first is free and each other costs a video. What was opened can be
/// doubled once, by a video or, for a player who is rid of all advertisements, for free.
/// </summary>
public sealed partial class DailyRewards : QZDialog
{
    const int LastLevelOfSmallBoxes = 40;
    const string FreePlacement = "daily_box";
    const string Opening = "openbox";
    const string CountPath = "goods/Image/Text";
    const float CountSeconds = 0.3f;
    const float BonusRise = 30;
    const float BonusSeconds = 1;

    public Node[] mUiBoxs = [];

    /// <summary>Double by video, collect, and double for free.</summary>
    public Node[] mUiBtns = [];
    public Node mUiTip = null!;
    public Node m_objNormal = null!;
    public Node m_objRemoveAds = null!;
    public Animator m_cIntro = null!;

    /// <summary>The boxes that were opened, from 1, in that order.</summary>
    readonly List<int> mBoxIds = [];
    List<TBox> mDailyRewards = [];
    bool m_bDoubleStatu;

    /// <summary>The free double was taken. It stays set while the dialog waits to close.</summary>
    bool m_bAniDouble;

    public bool mIsCompalteAni { get; private set; }

    /// <summary>The presents up to the last level of small boxes, and those after it.</summary>
    public static string[] Groups => ["daily_box1", "daily_box2"];

    static bool IsAdFree => Game.IsRemoveAllAds();

    public void OnClickBox(int id)
    {
        if (!mIsCompalteAni || mBoxIds.Contains(id))
        {
            return;
        }

        if (mBoxIds.Count == 0)
        {
            OpenBox(id, FreePlacement);
        }
        else if (!IsAdFree)
        {
            AdsManager.GetInstance().Play(AdsManager.AdType.DailyBox, () => OpenBox(id, "dailyboxmore"));
        }
    }

    public void OnClickCollection()
    {
        if (IsAniPlaying || m_bAniDouble)
        {
            return;
        }

        if (IsAdFree && mBoxIds is [var first, ..])
        {
            m_bAniDouble = true;
            Grant(first, FreePlacement);
            int count = RewardOf(first)[0].value;
            UITool.DoNumberRise(Box(first).Find(CountPath), count, count * 2, CountSeconds, fnComplete: DelayClose);
        }
        else
        {
            Close(DialogAniType.Empty);
        }
    }

    public void OnClickCollection2() => AdsManager.GetInstance().Play(AdsManager.AdType.DailyBox, DoubleOpenedBoxes);

    protected override void OnStart()
    {
        OnClickAndroidBack = OnBack;
        InitRewardData();
        RefreshBox();
        m_objNormal.SetActive(!IsAdFree);
        m_objRemoveAds.SetActive(IsAdFree);
        m_cIntro.Node.Require<AnimationEvenImp>().OnPlayComplate = OnIntroEnd;
        foreach (var box in mUiBoxs)
        {
            int id = int.Parse(box.Require<QZUserData>().userData);
            UITool.AddClick(box.Find("package/close")!.Require<Button>(), () => OnClickBox(id));
            box.Require<AnimationEvenImp>().OnPlayComplate = _ => ShowButtons();
        }
    }

    // An advertisement may have cut an opening short before it showed the buttons.
    protected override void OnActivated()
    {
        if (mBoxIds.Count > 0)
        {
            ShowButtons();
        }
    }

    protected override void OnRemove() => PushManager.instance.EndSinglePush(PushActionID.DailyBox);

    /// <summary>Leaving must not cost the player the day's box, so the back key opens one first.</summary>
    void OnBack()
    {
        if (mBoxIds.Count == 0)
        {
            OnClickBox(1);
        }
        else
        {
            OnClickCollection();
        }
    }

    Node Box(int id) => mUiBoxs[id - 1];

    List<KeyValue> RewardOf(int id) => Utils.ParseConfig(mDailyRewards[id - 1].Reward);

    void Grant(int id, string placement) =>
        RewardOf(id).ForEach(item => Wallet.Add(item.key, item.value, true, placement));

    void InitRewardData()
    {
        bool isEarly = Player.GETCurrentLevel() <= LastLevelOfSmallBoxes;
        var rows = BoxManager.instance.GetBoxConfig(Groups[isEarly ? 0 : 1]);
        mDailyRewards = [.. mUiBoxs.Select(_ => Rng.ForRewards.Pick(rows))];
    }

    void RefreshBox()
    {
        for (int id = 1; id <= mUiBoxs.Length; id++)
        {
            if (RewardOf(id) is [var shown, ..])
            {
                EngineHelper.SetImageSprite(Box(id).Find("goods"), ItemManager.instance.GetItemSprite(shown.key));
                EngineHelper.SetTextContent(Box(id).Find(CountPath), $"x{shown.value}");
            }
        }
    }

    void OnIntroEnd(string name)
    {
        mIsCompalteAni = true;
        mUiTip.SetActive(true);
        m_cIntro.Stop();
        m_cIntro.IsEnabled = false;
        mDailyRewards = Utils.RandomSort(mDailyRewards, Rng.ForRewards);
        RefreshBox();
    }

    void OpenBox(int id, string placement)
    {
        if (!mBoxIds.Contains(id))
        {
            mBoxIds.Add(id);
            Grant(id, placement);
            RefreshUI(id);
        }
    }

    void RefreshUI(int id)
    {
        // Set here and not by the motion, which is undone when an advertisement hides the dialog for a while.
        ShowOpen(Box(id));
        EngineHelper.SetAnimatorTrigger(Box(id), Opening);
        AudioManager.instance.PlayEffect("eff_common_openbox", false);
        mUiTip.SetActive(false);
        foreach (var (index, box) in mUiBoxs.Index())
        {
            box.Find("icon_video")!.SetActive(!IsAdFree && !mBoxIds.Contains(index + 1));
            box.Find("package/close")!.Require<Button>().IsInteractable = !IsAdFree;
        }
    }

    void ShowButtons() => CommonTool.SearchList(mUiBtns, (button, index) => button.SetActive(index > 0 || !m_bDoubleStatu));

    void DoubleOpenedBoxes()
    {
        if (!m_bDoubleStatu)
        {
            m_bDoubleStatu = true;
            mBoxIds.ForEach(id => Grant(id, "dailyboxdouble"));
            mBoxIds.ForEach(PlayDoubleAni);
            ShowButtons();
        }
    }

    void PlayDoubleAni(int id)
    {
        int count = RewardOf(id)[0].value;
        var text = Box(id).Find(CountPath)!;
        EngineHelper.SetTextContent(text, $"x{count * 2}");
        var bonus = text.Copy(text.Parent).At(0, BonusRise).Scaled(1.5f).Tinted(new Color(1, 0.7f, 0.16f));
        EngineHelper.SetTextContent(bonus, $"+{count}");
        bonus.TweenAnchoredMoveY(2 * BonusRise, BonusSeconds).OnComplete(bonus.Destroy);
    }
}
