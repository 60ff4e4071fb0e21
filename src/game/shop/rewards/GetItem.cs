/*
 * Animates one reward, either as a rising count or as chips that fill a bar and may merge into a
 * dress. Load calls Refresh, which compares the new prop with the one shown, works out start and
 * end numbers and hands them to a count or to FillChips. ChipsBefore must be set before that, as
 * it selects the chip form. Once the bar is full, ShowDress replaces the chip, and PrepareToFly
 * strips the entry down to its icon.
 */
namespace Varnell.Shops;

/// <summary>One entry of the reward dialog. It counts up to its amount, or fills a dress's chips and turns into the dress.</summary>
public sealed class GetItem : Component
{
    const string Obtain = "playObtain";
    const string Integrate = "playIntegrate";
    const string Flight = "a_img_coin";
    const float PauseBeforeCount = 0.3f;
    const float CountSeconds = 1.1f;
    const float PauseBeforeChips = 0.6f;
    const float SecondsPerChip = 0.2f;
    /// <summary>
    /// Shared by the Merge motion and the pause in FillChips, so the dress appears just as the spin
    /// ends.
    /// </summary>
    const float IntegrateSeconds = 2;

    /// <summary>A second count, for a template that has one.</summary>
    public Label? m_txtDotNum;

    Image m_imgIcon = null!;
    Label m_txtNum = null!;
    Label m_txtProgressNum = null!;
    Node m_objProgress = null!;
    Image m_imgProgressBar = null!;
    Animator m_aniIcon = null!;
    Node m_objFrame = null!;
    /// <summary>
    /// Refresh stores its own copy, so a caller that later raises its prop's amount does not change
    /// what counts as shown. Null before the first Refresh.
    /// </summary>
    ItemProp? m_cItemProp;
    bool m_bIntegrated;
    int m_intChipMax;

    // The count-up.
    int m_intStartNum;
    int m_intDeltaNum;
    int m_intEndNum;

    bool m_bRefreshAgain;
    bool m_bDressMixFinish;

    /// <summary>For the chip of an unowned dress, what the player held before this reward.</summary>
    public int? ChipsBefore { get; set; }

    /// <summary>The slot that holds the entry.</summary>
    public Node root => Node.Parent!;

    public ItemProp cProp => m_cItemProp!;

    public static float GetIconSize(int type) => ShowItem.GetIconSize(type);

    public static GetItem Create() => Kit.View<GetItem>(view => Kit.Stack(170, 200,
        Kit.Glow(250).At(0, 20),
        view.m_imgIcon = Kit.Picture().Named("img_icon").At(0, 20).Holding(view.m_objFrame = Kit.Picture("frame_plain", 180))
            .With(view.m_aniIcon = new Animator(
                new Motion("Pop").While(Obtain).Scale("", (0, 1), (0.15f, 1.2f), (0.4f, 1)),
                new Motion("Merge").While(Integrate).Turn("", (0, 0), (IntegrateSeconds, -720, Ease.InCubic)),
                new Motion(Flight).Scale("", (0, 1), (0.3f, 1.2f), (0.8f, 0.6f)))),
        view.m_txtNum = Kit.Number(width: 170).Named("txt_num").Font(42).Sized(170, 56).At(0, -72),
        view.m_objProgress = Kit.Bar(150, view.m_imgProgressBar = Kit.Fill(), view.m_txtProgressNum = Kit.Number()).At(0, -72)));

    public void Load(ItemProp prop, bool bIntegrated, string sPlacement)
    {
        // Must come first, since InitEvent reads the id of the prop that Refresh stores.
        Refresh(prop, bIntegrated);
        InitEvent();
    }

    public void InitEvent() => ItemTips.BindClick(m_imgIcon, cProp.id);

    public bool IsDressMix() => ChipsBefore is not null && !m_bIntegrated;

    /// <summary>Goes on from what the view showed before, if that was a smaller amount of the same entry.</summary>
    public void Refresh(ItemProp prop, bool bIntegrated)
    {
        // This reads the old state, so it has to run before the fields are replaced. On the first
        // call m_bRefreshAgain is false, which also keeps the null prop from being touched.
        int shown = m_bRefreshAgain && cProp.id == prop.id && m_bIntegrated == bIntegrated ? cProp.num : 0;
        // The same amount needs no new animation, and a chip that has already become a dress stays
        // one.
        if (shown > 0 && (shown == prop.num || m_bDressMixFinish))
        {
            return;
        }

        (m_cItemProp, m_bIntegrated, m_bRefreshAgain, m_bDressMixFinish) = (new ItemProp(prop.id, prop.num), bIntegrated, true, false);
        // Going from 3 to 5 counts from 3 to 5. As chips with 4 held before, it fills from 4 + 3 =
        // 7 to 9.
        m_intStartNum = shown + (IsDressMix() ? ChipsBefore!.Value : 0);
        m_intDeltaNum = prop.num - shown;
        m_intEndNum = m_intStartNum + m_intDeltaNum;
        // An earlier count still running would write to the same label.
        this.KillTweens();
        ShowIcon(prop.sprite, prop.type);
        ShowChips(IsDressMix());
        if (IsDressMix())
        {
            FillChips(m_intStartNum, m_intEndNum);
        }
        else
        {
            ShowCount(m_intStartNum);
            Tweens.Count(() => m_intStartNum, ShowCount, m_intEndNum, CountSeconds, this).SetDelay(PauseBeforeCount);
        }
    }

    /// <summary>
    /// Counts above the maximum show as full: 12 of 10 reads 10/10. FillChips sets the maximum
    /// before calling this.
    /// </summary>
    public void RefreshProgress(int count)
    {
        int chips = Math.Min(count, m_intChipMax);
        (m_imgProgressBar.FillAmount, m_txtProgressNum.Text) = (FMath.GetPercent(chips, m_intChipMax), $"{chips}/{m_intChipMax}");
    }

    public void PrepareToFly()
    {
        this.KillTweens();
        // Hiding the bar turns the number on, so the number has to be hidden afterwards.
        ShowChips(false);
        m_txtNum.Node.SetActive(false);
        m_aniIcon.Play(Flight);
    }

    void ShowCount(int count)
    {
        m_txtNum.Text = $"x{count}";
        m_txtDotNum?.Text = m_txtNum.Text;
    }

    void ShowIcon(Sprite? sprite, int type)
    {
        m_imgIcon.Sized(GetIconSize(type)).Sprite = sprite;
        m_objFrame.SetActive(type == ItemType.I_DRESS_ICON);
    }

    void ShowChips(bool showsChips)
    {
        m_objProgress.SetActive(showsChips);
        m_txtNum.Node.SetActive(!showsChips);
        SetPhase(null);
    }

    /// <summary>
    /// At most one phase is on at a time, and null turns both off.
    /// </summary>
    void SetPhase(string? phase) => Array.ForEach([Obtain, Integrate], name => m_aniIcon.SetBool(name, name == phase));

    void FillChips(int start, int end)
    {
        m_intChipMax = DressManager.instance.GetDressChipMaxValue(cProp.id);
        RefreshProgress(start);
        // After a pause of 0.6 seconds each chip takes 0.2, so three chips fill in 0.6 seconds.
        // Math.Max keeps the duration from going negative.
        var filling = Tweens.Sequence(this)
            .AppendInterval(PauseBeforeChips)
            .AppendCallback(() => SetPhase(Obtain))
            .Append(Tweens.Count(() => start, RefreshProgress, end, Math.Max(end - start, 0) * SecondsPerChip));
        // Only a full bar merges; otherwise the sequence ends with the chips on view.
        if (end >= m_intChipMax)
        {
            filling.AppendCallback(() => SetPhase(Integrate)).AppendInterval(IntegrateSeconds).AppendCallback(ShowDress);
        }
    }

    void ShowDress()
    {
        // Makes later refreshes of the same entry return early, so the dress is not turned back
        // into chips.
        m_bDressMixFinish = true;
        ShowChips(false);
        ShowCount(1);
        ShowIcon(DressManager.instance.GetDressSprite(cProp.id), DressManager.instance.GetDressType(cProp.id));
    }
}
