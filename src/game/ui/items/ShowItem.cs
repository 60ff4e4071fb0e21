/*
 * Shows one reward and, for chips of a dress not yet owned, plays a timed sequence. SetData stores
 * the item, draws its icon and count, and calls PlayAni, which either stops at that plain view or
 * counts the progress bar up from the chips held. If the chips suffice, the Integrate motion
 * follows and TurnIntoDress swaps in the dress. Animator flags drive the motions while
 * showSequence keeps the time, so the shared constants must match the keyframes in Create.
 */
namespace Varnell.Ui;

/// <summary>A reward cell that can show dress chips filling up and turning into their dress.</summary>
public class ShowItem : Component
{
    const string Obtain = "playObtain";
    const string Integrate = "playIntegrate";
    const float PauseBeforeCount = 0.6f;
    const float CountSeconds = 1.1f;
    /// <summary>
    /// The icon has shrunk to 0.2 at this moment, which hides the swap of sprites; the motion then
    /// grows it back until second 3.
    /// </summary>
    const float IntegrateSeconds = 2.6f;

    public Node root = null!;
    public Image imgIcon = null!;
    public Label textNum = null!;
    public Label? textNumDot;
    public Label textProgress = null!;
    public Node progressObj = null!;
    public Image imgProgressBar = null!;
    public Node? animator;
    public ItemProp itemProp = null!;

    Sequence? showSequence;
    /// <summary>
    /// Set by PlayAni before RefreshProgress first runs, since that method divides by it.
    /// </summary>
    int totalValue;

    /// <summary>The cell stands for chips that have become the dress already.</summary>
    bool integrated;

    public static bool IsChip(int propType) => propType is ItemType.I_DRESS_ICONC or ItemType.I_DRESS_FRAMEC;

    public static bool DressOwned(string itemId) => DressManager.instance.GetDressOwned(itemId);

    public static int TotalValue(string itemId) => DressManager.instance.GetDressChipMaxValue(itemId);

    public static int CurValue(string itemId) => ItemManager.instance.GetItemNum(itemId);

    /// <summary>A dormant cell.</summary>
    public static ShowItem Create() => Kit.View<ShowItem>(cell => Kit.Stack(170, 200,
        cell.animator = cell.root = Kit.Stack(170, 200,
            Kit.Glow(240).At(0, 20),
            cell.imgIcon = Kit.Picture().At(0, 20),
            cell.textNum = Kit.Number(width: 170).Font(40).At(0, -68),
            cell.progressObj = Kit.Bar(150, cell.imgProgressBar = Kit.Fill(), cell.textProgress = Kit.Number()).At(0, -68))
            .Named("Root")
            .With(new Animator(
                new Motion("Obtain").While(Obtain).Scale("Icon", (0, 0.6f), (PauseBeforeCount, 1, Ease.OutBack)),
                new Motion("Integrate").While(Integrate)
                    .Scale("Glow", (0, 1), (2.4f, 2), (3, 1))
                    .Turn("Icon", (0, 0), (IntegrateSeconds, -1080, Ease.InCubic))
                    .Scale("Icon", (0, 1), (IntegrateSeconds, 0.2f, Ease.InBack), (3, 1, Ease.OutBack))))));

    public void SetData(ItemProp prop, bool itemIntegrated = false)
    {
        itemProp = new ItemProp(prop.id, prop.num);
        integrated = itemIntegrated;
        ShowIcon(prop.sprite, prop.type, prop.num);
        // Must come before PlayAni: setting a flag also enables the animator, and PlayAni then
        // disables it again for a plain reward.
        SetPhase(null);
        PlayAni();
        ItemTips.BindClick(imgIcon, prop.id);
    }

    public void RefreshProgress(int cur)
    {
        // Surplus chips are not shown: 12 of 10 reads "10/10" with a full bar.
        cur = Math.Min(cur, totalValue);
        // Without the cast, integer division would leave the bar empty until it is full.
        imgProgressBar.FillAmount = (float)cur / totalValue;
        textProgress.Text = $"{cur}/{totalValue}";
    }

    /// <summary>
    /// Chips fall under the default, so the icon grows from 108 to 150 or 140 when they turn into a
    /// dress.
    /// </summary>
    public static float GetIconSize(int type) => type switch
    {
        ItemType.I_DRESS_ICON => 150,
        ItemType.I_DRESS_FRAME => 140,
        _ => 108,
    };

    void PlayAni()
    {
        // A reused cell could otherwise have its bar changed by the sequence of its previous item.
        showSequence?.Kill();
        bool showsChips = IsChip(itemProp.type) && !DressOwned(itemProp.id) && !integrated;
        EngineHelper.SetAnimatorEnable(animator, showsChips);
        progressObj.SetActive(showsChips);
        textNum.Node.SetActive(!showsChips);
        if (!showsChips)
        {
            return;
        }

        // The reward is counted on top of the stock: 7 held and 5 won with a total of 10 runs the
        // bar from 7 to 10, then integrates, as 12 reaches the total.
        int held = CurValue(itemProp.id);
        int reached = held + itemProp.num;
        totalValue = TotalValue(itemProp.id);
        RefreshProgress(held);
        SetPhase(Obtain);
        showSequence = Tweens.Sequence(this)
            .AppendInterval(PauseBeforeCount)
            .Append(Tweens.To(() => held, chips => RefreshProgress((int)chips), (float)Math.Min(reached, totalValue), CountSeconds));
        // With too few chips the sequence ends here and the bar stays at its new value. Otherwise
        // the whole show takes 0.6 + 1.1 + 2.6 = 4.3 seconds until the swap.
        if (reached >= totalValue)
        {
            showSequence.AppendCallback(() => SetPhase(Integrate)).AppendInterval(IntegrateSeconds).AppendCallback(TurnIntoDress);
        }
    }

    /// <summary>
    /// At most one phase is on; null turns both off.
    /// </summary>
    void SetPhase(string? phase)
    {
        EngineHelper.SetAnimatorBool(animator, Obtain, phase == Obtain);
        EngineHelper.SetAnimatorBool(animator, Integrate, phase == Integrate);
    }

    /// <summary>
    /// Only the look changes: itemProp still holds the chips, and the tip bound in SetData stays.
    /// </summary>
    void TurnIntoDress()
    {
        progressObj.SetActive(false);
        textNum.Node.SetActive(true);
        ShowIcon(DressManager.instance.GetDressSprite(itemProp.id), DressManager.instance.GetDressType(itemProp.id), count: 1);
    }

    void ShowIcon(Sprite? sprite, int type, int count)
    {
        imgIcon.Sized(GetIconSize(type)).Sprite = sprite;
        textNum.Text = $"x{count}";
        textNumDot?.Text = textNum.Text;
    }
}
