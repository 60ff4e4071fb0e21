/*
 * Supplies the payment, lights and price display that SlotDialog leaves open. A tap on the button
 * runs TryPay, and OnSpinStarted follows only if that succeeds; OnResult comes when the reward is
 * shown and OnCollected when it has been taken, while OnStill runs on a timer of its own. Whether
 * a spin is free is read from the player's count, so RefreshUI must run after each change for the
 * button to match.
 */
namespace Varnell.Events;

/// <summary>The slot machine: one free spin a day, and further ones for a price that rises with each.</summary>
public sealed class SlotMachine : SlotDialog
{
    const int mCenterIdx = 3;
    const string Pointing = "slot_dianji";

    /// <summary>How much faster the lights run during a spin.</summary>
    public float lightMultiple = 4;

    public Marquee m_marquee = null!;
    public Animator m_lightAnimator = null!;
    public QZImageNumber m_goldNumText = null!;
    public Node m_price = null!;

    /// <summary>The mark of the free spin.</summary>
    public Node m_watchVideoImg = null!;

    public Node m_guideFinger = null!;

    static bool IsFree => Player.mSlotCount > 0;

    protected override void OnStart()
    {
        LoadReels(new SlotModel(BoxManager.instance.GetBoxConfig("slot")), mCenterIdx);
        RefreshUI();
    }

    /// <summary>
    /// False leaves the reels at rest; by then TryPayGold has already opened the shop.
    /// </summary>
    protected override bool TryPay()
    {
        if (IsFree)
        {
            Player.OnceSlotGame();
            GameSceneManager.GetInstance().MainPage?.RefreshMiniGameDot();
            return true;
        }

        // The price is read before OnceSlotGold records the spin, and a refused payment is not
        // recorded, so it cannot raise the next price.
        bool hasPaid = TryPayGold(Player.GetSlotConsumeGold());
        if (hasPaid)
        {
            Player.OnceSlotGold();
        }

        return hasPaid;
    }

    protected override void OnSpinStarted()
    {
        // With the default values the shade moves from 10 lights a second to 40, and so rounds the
        // 30 lights in 0.75 seconds.
        m_lightAnimator.Speed = m_marquee.Speed = lightMultiple;
        RefreshUI();
        QZTrack.QZTrackInEvent("slot", "finish");
    }

    /// <summary>
    /// At 0 the shade stays where it is until OnCollected restores the idle pace.
    /// </summary>
    protected override void OnStill() => m_marquee.Speed = 0;

    /// <summary>
    /// Runs as soon as the reward dialog has been requested, so the task progress does not wait for
    /// the player to collect.
    /// </summary>
    protected override void OnResult()
    {
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MINIGAME_SLOT, 1, 0);
        BehaviourManager.instance.DoBehaviour(BehaviourID.Activity_Slot, 1);
    }

    protected override void OnCollected()
    {
        m_lightAnimator.Speed = m_marquee.Speed = 1;
        RefreshUI();
    }

    /// <summary>
    /// Reached only through OnClickClose, which ignores taps during a spin, so the jump to the task
    /// page cannot interrupt one.
    /// </summary>
    protected override void Leave()
    {
        base.Leave();
        JumpManager.instance.JumpSystemByID(JumpSystem.TASK_PAGE);
    }

    void RefreshUI()
    {
        m_watchVideoImg.SetActive(IsFree);
        m_guideFinger.SetActive(IsFree);
        m_price.SetActive(!IsFree);
        m_goldNumText.SetNumber(IsFree ? 0 : Player.GetSlotConsumeGold());
    }

    [Template("SlotMachine")]
    static Node Build() => Kit.Dialog<SlotMachine>(EventTexts.SlotMachine, (dialog, frame) =>
    {
        var twinkle = new Motion("Twinkle").Looping().Scale("", (0, 0.85f), (0.9f, 1.1f), (1.8f, 0.85f));
        frame.Hero = Kit.Stack(260, 200, Effect.Playing(twinkle, Kit.Glow(380)), Kit.Picture("gold_5", 220));
        // Searched for below the hero, so the hero must be built first and must contain an
        // animator, or OnSpinStarted would fail on null.
        dialog.m_lightAnimator = frame.Hero.GetBelow<Animator>(includeInactive: true)!;
        // The free mark and the price share one place on the button; RefreshUI shows exactly one
        // of them.
        var price = Kit.Stack(340, 90,
            dialog.m_watchVideoImg = Kit.Title(Texts.Free, 300).OnColor(Tone.Go),
            dialog.m_price = Kit.Row(0, Kit.Picture("gold", 68), dialog.m_goldNumText = Kit.Digits().Scaled(0.85f)));
        var tap = new Motion(Pointing).Looping().Scale("", (0, 1), (0.4f, 0.85f), (0.8f, 1));
        return Kit.Column(
            dialog.BuildCabinet(frame, "cabinet_red", dialog.m_marquee = Marquee.Create(548, CabinetHeight - 66)),
            Kit.Caption("TXT_NO_700047"),
            dialog.m_slotButton = Kit.Button(Tone.Go, price, dialog.OnClickStartSlot, 400, 132)
                .Holding(dialog.m_guideFinger = Effect.Playing(tap, Kit.Hand().At(150, -10))));
    }, look: Look.NewYear);
}
