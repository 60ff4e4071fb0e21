/*
 * Shows the title, pictures and rules of the mode held in PlayManager, and passes a press on the
 * match button to MatchEntry. Build makes the views of the modes and hides them; OnAwake makes
 * sure that a mode is chosen, and OnStart then shows the pair at that mode's index. ClickClose,
 * which also serves the back key, resets the mode.
 */
namespace Varnell.Battles;

/// <summary>Presents the chosen mode, and starts the search for an opponent.</summary>
public sealed class BattleMatchUI : QZDialog
{
    public Label m_Text = null!;

    /// <summary>Each mode's pictures and rules, in the order of their numbers.</summary>
    public Node[] modeObj = [];

    /// <summary>Each mode's title.</summary>
    public Node[] modeThemeObj = [];

    public void ClickMatch()
    {
        AudioManager.PlayButtonSound();
        if (MatchEntry.CheckNetwork())
        {
            MatchEntry.Request();
        }
    }

    public void ClickClose()
    {
        AudioManager.PlayButtonSound();
        if (!IsAniPlaying)
        {
            Close();
            PlayManager.instance.ResetGameMode();
        }
    }

    // A jump opens the dialog without choosing a mode.
    protected override void OnAwake()
    {
        if (PlayManager.instance.GetGameMode() == GamePlayMode.NONE)
        {
            PlayManager.instance.SetGameMode(GamePlayMode.CLASSIC_BATTLE);
        }
    }

    protected override void OnStart()
    {
        OnClickAndroidBack = ClickClose;
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshTicket());
        RefreshTicket();
        // Modes count from 1 and the arrays from 0, so POP_BATTLE, 2, shows index 1. A number
        // outside the arrays, such as CLASSIC_LEVEL, 99, finds null and shows nothing.
        var index = PlayManager.instance.GetGameMode() - 1;
        modeObj.ElementAtOrDefault(index)?.SetActive(true);
        modeThemeObj.ElementAtOrDefault(index)?.SetActive(true);
    }

    void RefreshTicket() => m_Text.Text = $"{BattleConst.TicketsPerBattle}";

    [Template(nameof(BattleMatchUI))]
    [Template("BattleMatch")]
    static Node Build() => Kit.Dialog<BattleMatchUI>(null, (dialog, frame) =>
    {
        frame.OnClose = dialog.ClickClose;
        // Rows with Show 0 get a title too, since leaving one out would shift the later titles
        // away from their mode's index.
        dialog.modeThemeObj = [.. Configs.Battle.Values.Select(mode => frame.Title.Node.CopyDormant().Inactive()
            .Also(title => title.Require<QZLanguageText>().m_id = mode.Name))];
        frame.Ribbon.Holding(dialog.modeThemeObj);
        // The order must follow GamePlayMode from 1 to 4, because OnStart picks by position.
        dialog.modeObj =
        [
            TileBattleLessons.Create().Inactive(),
            Presentation(GamePlayMode.POP_BATTLE, "TXT_NO_400033"),
            Presentation(GamePlayMode.LINKER_BATTLE, "TXT_NO_400034"),
            Presentation(GamePlayMode.RERUVAR_BATTLE, "TXT_NO_400035"),
        ];
        return Kit.Column(
            Kit.Column(dialog.modeObj),
            BattleParts.MatchButton("TXT_NO_400008", dialog.m_Text = Kit.Number().OnColor(Tone.Go).Font(42), dialog.ClickMatch, 480));
    }, hero: "swords", Look.Battle);

    static Node Presentation(int mode, string rulesId) => Kit.Column(
        Kit.Picture(BattleArt.Banner(Configs.Battle[$"{mode}"].BannerRes), 544, 306),
        Kit.Paragraph(rulesId).Font(29)).Inactive();
}
