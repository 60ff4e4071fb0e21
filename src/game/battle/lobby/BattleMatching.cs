/*
 * Counts seconds on screen up to a random length, then takes the ticket and starts the battle; no
 * opponent is looked up here. OnStart draws the length and starts the Search routine, and
 * OnActivated starts it again after an interruption. countTime and matchTime are fields, so the
 * count survives from one run to the next.
 */
namespace Varnell.Battles;

/// <summary>Looks for an opponent for a few seconds, and then takes the ticket and starts the battle.</summary>
public sealed class BattleMatching : QZDialog
{
    const int ShortestSearch = 2;
    const int LongestSearch = 5;

    public Label m_txt_dialogContent = null!;

    int countTime;
    int matchTime;

    public void OnClickCancel()
    {
        AudioManager.PlayButtonSound();
        if (!IsAniPlaying)
        {
            // Stopped before closing, so that Search can't run on and take the ticket. Cancelling
            // costs nothing.
            StopRoutines();
            Close();
        }
    }

    public void OnClickTip() => AudioManager.PlayButtonSound();

    protected override void OnStart()
    {
        isDisableSpace = true;
        matchTime = Rng.ForBattles.Range(ShortestSearch, LongestSearch + 1);
        Utils.RefreshLayout(m_content);
        StartRoutine(Search());
    }

    // A dialog that opened above this one has ended the count, so it is taken up again.
    protected override void OnActivated()
    {
        // Still 0 until OnStart has drawn it, so an earlier activation starts no second count.
        if (matchTime > 0)
        {
            StartRoutine(Search());
        }
    }

    IEnumerator<Wait> Search()
    {
        // With matchTime 3 it shows 1, 2 and 3 for a second each. Interrupted at 2, it goes on
        // with 3; interrupted at 3, it shows 4 for a second and then ends.
        do
        {
            m_txt_dialogContent.Text = Language.Format(BattleTexts.Seconds, ++countTime);
            yield return Wait.Seconds(1);
        }
        while (countTime < matchTime);

        Wallet.Sub(Constant.ITEM_ID_BATTLE_TICKET, BattleConst.TicketsPerBattle, true, BattleConst.Placement);
        BattleManager.instance.StartGame();
        PlayManager.instance.EnterGame();
        Close();
    }

    [Template(nameof(BattleMatching))]
    static Node Build() => Kit.Dialog<BattleMatching>("TXT_NO_400018", (dialog, frame) =>
    {
        frame.Close.Inactive();
        // X and Y swing by 22 a quarter turn apart, so the lens circles once in 1.2 seconds, from
        // (-22, 0) at the start to about (0, 22) at 0.3.
        var circling = new Motion("Search").Looping()
            .MoveX("", (0, -22), (0.6f, 22), (1.2f, -22))
            .MoveY("", (0, 0), (0.3f, 22, Ease.OutSine), (0.9f, -22), (1.2f, 0, Ease.InSine));
        return Kit.Column(
            Kit.Row(30,
                BattleParts.Head(isMe: true, 160),
                Kit.Title(BattleTexts.Versus, 120).OnColor(Tone.Gold).Font(64),
                Kit.Well(160, 160,
                    Kit.Glyph(Symbol.User, 120).Tinted(Palette.FadedInk),
                    Effect.Playing(circling, Kit.Picture(BattleArt.Lens, 120)))),
            dialog.m_txt_dialogContent = Kit.Heading().Font(48),
            Kit.Tappable(Kit.Well(Kit.InnerWidth, 130, Kit.Text("Tip", "TXT_NO_400019", 26, 510, 110)), dialog.OnClickTip),
            Kit.Button(Tone.Quiet, Texts.Cancel, dialog.OnClickCancel));
    }, look: Look.Battle);
}
