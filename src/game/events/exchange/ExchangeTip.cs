/*
 * Keeps the chosen count between what the buttons ask for and what the player can take. Load must
 * come first, as the maximum, the cost and the exchange read the offer it stores. Each step
 * changes mSpendCount, clamps it to MaxCount and redraws the item count and cost. The exchange
 * goes to DoExchange, which closes the dialog through CheckClose only when it succeeds.
 */
namespace Varnell.Events;

/// <summary>Lets the player choose how many times to take an offer of an exchange shop.</summary>
public sealed class ExchangeTip : QZDialog
{
    const float RepeatSeconds = 0.5f;

    public QZLanguageText mTitle = null!;
    public Image mIcon = null!;
    public Label mNum = null!;
    public EventButton mBtnPlus = null!;
    public EventButton mBtnSub = null!;
    public Label mCurCount = null!;
    public Image mCostIcon = null!;
    public Label mCost = null!;

    int mSpendCount;
    ExchangeShopData mData = null!;

    /// <summary>
    /// GetMaxCount can be negative, such as 5 - 6 = -1 when more were taken than the limit allows;
    /// the floor of 0 keeps Math.Clamp from throwing on a maximum below its minimum.
    /// </summary>
    int MaxCount => Math.Max(ShopManager.instance.ExchangeShop.GetMaxCount(mData), 0);

    public void Load(ExchangeShopData data)
    {
        mData = data;
        mIcon.Sprite = ItemManager.instance.GetItemSprite(data.config.ItemID);
        mCostIcon.Sprite = ItemManager.instance.GetItemSprite(data.config.MatID);
        mTitle.SetText(ItemManager.instance.LoadItemConfig(data.config.ItemID).ItemName);
        ItemTips.BindClick(mIcon, data.config.ItemID);
        // In a new dialog the count is 0, so this step raises it to 1, or leaves 0 if none can be
        // taken, and draws the numbers.
        ChangeCount(plus: true);
    }

    public void RefreshUI()
    {
        mCurCount.Text = $"{mSpendCount}";
        mNum.Text = $"x{mSpendCount * mData.config.ItemNum}";
        mCost.Text = $"{mSpendCount * mData.config.MatNum}";
    }

    public void CheckCount()
    {
        mSpendCount = Math.Clamp(mSpendCount, 0, MaxCount);
        RefreshUI();
    }

    public void ChangeCount(bool plus)
    {
        // Minus stops at 1, and plus may overshoot by one until CheckCount pulls it back: at a
        // maximum of 4, 5 becomes 4.
        mSpendCount = plus ? mSpendCount + 1 : Math.Max(mSpendCount - 1, 1);
        CheckCount();
    }

    public void OnClickMaxCount()
    {
        mSpendCount = MaxCount;
        RefreshUI();
    }

    /// <summary>
    /// With a count of 0 DoExchange returns without calling CheckClose, and the dialog stays open.
    /// </summary>
    public void OnClickExchange() => ShopManager.instance.ExchangeShop.DoExchange(mData, mSpendCount, CheckClose);

    public void OnClickClose() => OnClickCloseWnd();

    public void CheckClose() => Close(DialogAniType.Empty);

    protected override void OnAwake()
    {
        OnClickAndroidBack = OnClickClose;
        BindStep(mBtnPlus, plus: true);
        BindStep(mBtnSub, plus: false);
    }

    void BindStep(EventButton button, bool plus)
    {
        button.OnClick = _ => ChangeCount(plus);
        button.AddPressedAction(RepeatSeconds, _ => ChangeCount(plus));
    }

    [Template("ExchangeTip")]
    static Node Build() => Kit.Dialog<ExchangeTip>(null, (dialog, frame) =>
    {
        dialog.mTitle = frame.Title.Localised();
        return Kit.Column(
            Kit.Stack(220, 220, Kit.Glow(340), Kit.Cell(dialog.mIcon = Kit.Picture(), dialog.mNum = Kit.Number(), 200)),
            Kit.Row(16,
                dialog.mBtnSub = Kit.Button(Tone.Quiet, Symbol.Minus, size: 84).Node.Add<EventButton>(),
                Kit.Well(170, 84, dialog.mCurCount = Kit.Heading(width: 150).Font(44)),
                dialog.mBtnPlus = Kit.Button(Tone.Quiet, Symbol.Plus, size: 84).Node.Add<EventButton>(),
                Kit.Button(Tone.Gold, "TXT_NO_700040", dialog.OnClickMaxCount, 140, 90)),
            Kit.IconButton(Tone.Go, dialog.mCostIcon = Kit.Picture(), dialog.mCost = Kit.Number(), dialog.OnClickExchange));
    }, look: Look.Calm);
}
