/*
 * Sets up a slot machine from the slot event's model when the dialog starts: it loads the reels,
 * copies one banner cell for each special prize and reads the price. TryPay, OnSpinStarted and
 * OnResult then supply this machine's part of a spin, namely the payment in gold, the faster glow
 * and the return to normal speed. If the model is missing, OnStart sets nothing up and OnUpdate
 * closes the dialog as ended while mModel is null.
 */
namespace Varnell.Events;

/// <summary>The slot event: a machine centred on its special prizes, at a fixed price and without a free spin.</summary>
public sealed class SlotSpecial : SlotDialog
{
    const int CenterWithoutPrize = 2;
    const string PriceConstant = "18";

    public float glowSpeed = 1.4f;
    public Node m_aniGlow = null!;
    public Label m_needGold = null!;
    public Node m_tipRoot = null!;
    public BaseItemUI m_tipItem = null!;
    public Node m_tipTime = null!;

    int mNeedGoldCount;

    protected override void OnStart()
    {
        if (ActivityManager.instance.GetActivityModel(ActivityName.Slot) is not SlotModel model)
        {
            return;
        }

        // The model marks each row with a positive Special as first, so Find returns the earliest
        // of them. With special rows at 3 and 5 the reels centre on 3.
        LoadReels(model, model.mAllAward.Find(symbol => symbol.first)?.idx ?? CenterWithoutPrize);
        foreach (var prize in model.mAllAward.Where(symbol => symbol is { special: true, empty: false }))
        {
            // The template cell is inactive, so each copy has to be shown before it is loaded.
            m_tipItem.Node.Copy(m_tipRoot).Require<BaseItemUI>().Also(cell => cell.Show(true)).Load(prize.item!);
        }

        // Kept in a field so that the label and TryPay use the same number.
        mNeedGoldCount = Configs.Constant[PriceConstant].Value;
        m_needGold.Text = $"{mNeedGoldCount}";
        ActivityManager.instance.SetActivityTextDate(ActivityName.Slot, m_tipTime);
        QZTrack.QZTrackInEvent("happy_turn", "in");
    }

    // A machine that has its model keeps it, even past the event's end.
    protected override void OnUpdate()
    {
        if (mModel is null)
        {
            EventDialog.CloseAsEnded(this);
        }
    }

    protected override bool TryPay() => TryPayGold(mNeedGoldCount);

    protected override void OnSpinStarted()
    {
        EngineHelper.SetAnimationSpeed(m_aniGlow, glowSpeed);
        QZTrack.QZTrackInEvent("happy_turn", "finish");
    }

    protected override void OnResult() => EngineHelper.SetAnimationSpeed(m_aniGlow, 1);

    [Template("SlotSpecial")]
    static Node Build() => Kit.Dialog<SlotSpecial>(EventTexts.LuckySpin, (dialog, frame) =>
    {
        dialog.finalTime = 0.25f;
        // One loop takes 1.2 seconds, and at the default glowSpeed of 1.4 about 0.86.
        var shimmer = new Motion("Shimmer").Looping().Fade("", (0, 0.3f), (0.6f, 1), (1.2f, 0.3f));
        return Kit.Column(14,
            EventKit.Header("Slot_banner",
                Kit.Title("TXT_NO_700048").OnColor(Tone.Rare).Font(32).Sized(400, 44).At(0, 70),
                dialog.m_tipRoot = Kit.Row(14, dialog.m_tipItem = Kit.ItemCell(112).Inactive()).At(0, -12),
                Kit.Tag(Tone.Rare, dialog.m_tipTime = Kit.Number(), 230).At(Anchor.Bottom, 0, 0)),
            Kit.Gap(0),
            dialog.BuildCabinet(
                frame, "cabinet_violet", dialog.m_aniGlow = Effect.Playing(shimmer, EventKit.Picture("cabinet_stars", 600, CabinetHeight))),
            dialog.m_slotButton = Kit.PriceButton(dialog.m_needGold = Kit.Number(), dialog.OnClickStartSlot, 360, 120));
    }, look: Look.Royal);
}
