/*
 * Reports the Christmas material gathered in the game just ended and, after a win, collects it.
 * Create builds a hidden tip; Load is then called with the result, shows the tip if the event is
 * on, picks animation and text, and settles the pending items. With mPaysOut the pieces also go
 * through the model into the score and the wallet. The button leads to the festival.
 */
namespace Varnell.Events;

/// <summary>The snowman who tells, on a result screen, how much Christmas material the game has brought.</summary>
public sealed class ChristmasTip : Component
{
    const string ANI_VICTORY = "victory";
    const string ANI_DEFEAT = "defeat";
    const string LANG_VICTORY = "TXT_NO_70064";
    const string LANG_DEFEAT = "TXT_NO_70066";

    public Animator mAniNPC = null!;
    public QZLanguageText mLangText = null!;
    public Node mBtnGO = null!;

    /// <summary>The tip pays what it reports. That is for battles: the festival pays for a classic level by itself.</summary>
    public bool mPaysOut;

    public enum NPCStatu
    {
        IDLE,
        VICTORY,
        DEFEAT,
    }

    public NPCStatu mActiveStatu { get; private set; }

    /// <summary>A dormant, hidden tip.</summary>
    public static ChristmasTip Create(bool paysOut = false) => Kit.View<ChristmasTip>(tip =>
    {
        tip.mPaysOut = paysOut;
        tip.mAniNPC = new Animator(
            new Motion(ANI_VICTORY).Looping().MoveY("Icon", (0, 0), (0.25f, 16), (0.5f, 0), (1.2f, 0)).Turn("Icon", (0, 0)),
            new Motion(ANI_DEFEAT).Looping().MoveY("Icon", (0, -4)).Turn("Icon", (0, -7), (1, 7), (2, -7)));
        return Kit.Card(Tone.Go, Kit.InnerWidth, 116,
            Kit.Stack(120, 120, Kit.Picture(Art.Static("events/snowman"), 124, 124)).With(tip.mAniNPC).At(Anchor.Left, 64, 12),
            tip.mLangText = Kit.Text("Text", null, 25, 266, 92).At(-22, 4).Localised(),
            tip.mBtnGO = Kit.Button(Tone.Go, Texts.Go, tip.OnClickGO, 150, Kit.SmallButtonHeight).At(Anchor.Right, -88, 2))
            .Named("ChristmasTip").Inactive();
    });

    public void Show(bool show) => Node.SetActive(show);

    public void Load(bool win)
    {
        var events = ActivityManager.instance;
        var mModel = events.GetActivityModel(ActivityName.Christmas) as ChristmasModel;
        Show(events.GetActivityShowStatu(ActivityName.Christmas));
        // Reads the state that Show has just set. Returning here leaves the pending material
        // uncollected by this tip.
        if (mModel is null || !Node.IsActiveSelf)
        {
            return;
        }

        var pending = ItemManager.instance.ItemCollect;
        // Read before GetAllItem at the end, since both the text and the payout need the count.
        int pieces = pending.GetSaveNum(CollectType.IN_GAME, mModel.MatID);
        mActiveStatu = win ? NPCStatu.VICTORY : NPCStatu.DEFEAT;
        mAniNPC.Initial = win ? ANI_VICTORY : ANI_DEFEAT;
        mAniNPC.Play(mAniNPC.Initial);
        mLangText.SetUserText(Language.Format(win ? LANG_VICTORY : LANG_DEFEAT, pieces));
        mBtnGO.SetActive(win);
        // A valid operation makes the model raise its total, pay the wallet and upload the score,
        // so 9 pieces add 9 to both. After a defeat the text names the pieces, but none are paid.
        if (win && mPaysOut)
        {
            mModel.OnRefreshItem(new ItemOperate(mModel.MatID, pieces, valid: true));
        }

        if (win)
        {
            pending.GetAllItem(CollectType.IN_GAME, valid: true);
        }
    }

    public void OnClickGO()
    {
        // The main page comes first, so that the festival is the last jump made.
        JumpManager.instance.JumpSystemByID(JumpSystem.MAIN_PAGE);
        JumpManager.instance.JumpSystemByID(JumpSystem.CHRISTMAS_FESTIVAL);
    }
}
