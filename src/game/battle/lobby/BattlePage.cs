/*
 * Builds the lobby page with a season strip, the battle pass and a grid of mode entries, and keeps
 * them current. OnStart registers for events, creates the entries from Configs.Battle and
 * refreshes them; page switches and item events refresh them again. While the page is active,
 * OnUpdate rewrites the timer and the rank. The season handlers do nothing on an inactive page,
 * and the next activation asks for the season data.
 */
namespace Varnell.Battles;

/// <summary>The lobby's battle page: the season, the battle pass and an entry for each mode.</summary>
public sealed class BattlePage : BaseLobbyPage
{
    const float SeasonHeight = 100;
    /// <summary>
    /// The pass hangs right under the season strip: its centre is at -100 - 300 / 2 = -250, and the
    /// modes start 100 + 300 = 400 down.
    /// </summary>
    const float PassHeight = 300;

    public PassController listController = null!;
    public Label timerText = null!;
    public Label rankText = null!;
    public Node contentTrans = null!;
    public Node m_objBtnLeaderboard = null!;
    public Node m_objBtnHelp = null!;

    readonly List<BattleGameItem> battleGameItems = [];

    public override void OnPageActive(bool active)
    {
        base.OnPageActive(active);
        // Refreshed on leaving too, because the entries are told whether the page is active.
        RefreshGameItems();
        if (active)
        {
            SeasonManager.instance.HttpGetSeasonData();
            listController.OnShow();
        }
        else
        {
            listController.OnHide();
        }
    }

    public void OnClickLeaderboard() => JumpManager.instance.JumpSystemByID(JumpSystem.RANK_DIALOG);

    public void OnClickHelp() => JumpManager.instance.ShowDialog(nameof(BattleExplain), DialogAniType.Normal);

    protected override void OnStart()
    {
        AddUIEvent(UIEventID.REFRESH_ITEM, OnRefreshItem);
        AddUIEvent(UIEventID.SEASON_OVER, OnSeasonOver);
        AddUIEvent(UIEventID.SEASON_CHANGE, OnSeasonChanged);
        UITool.AddSoundClick(m_objBtnLeaderboard, OnClickLeaderboard);
        UITool.AddSoundClick(m_objBtnHelp, OnClickHelp);
        // The entries must exist before the first refresh, which walks their list.
        CreateGameItems();
        RefreshGameItems();
        RefreshRank();
    }

    protected override void OnUpdate()
    {
        if (PageActive)
        {
            RefreshSeasonChange();
        }
    }

    void OnRefreshItem(object? param)
    {
        RefreshGameItems();
        RefreshRank();
    }

    void OnSeasonChanged(object? param)
    {
        if (PageActive)
        {
            GameSceneManager.GetInstance().LobbyCenter?.ShowSeasonChangeDialog();
        }
    }

    void OnSeasonOver(object? param)
    {
        if (PageActive)
        {
            SeasonManager.instance.HttpGetSeasonData();
        }
    }

    void RefreshSeasonChange()
    {
        timerText.Text = SeasonManager.instance.GetShowSeasonTime();
        RefreshRank();
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_BATTLE);
    }

    void RefreshRank() => rankText.Text = Player.GetBattleRank();

    void CreateGameItems()
    {
        foreach (var row in Configs.Battle.Values.Where(row => row.Show != 0))
        {
            var entry = Templates.Get(BattleGameItem.TemplateName).Instantiate(contentTrans).Named($"Mode{row.ID}")
                .Require<BattleGameItem>();
            // The row's ID must be a whole number, since it becomes the GamePlayMode of the entry:
            // row 2 is POP_BATTLE.
            entry.PlayMode = int.Parse(row.ID);
            entry.SetTitle(row.Name);
            entry.SetBanner(row.BannerRes);
            battleGameItems.Add(entry);
        }
    }

    void RefreshGameItems()
    {
        var unlocks = UnlockManager.instance;
        // UnlockFeature comes last, so it isn't called while the page is inactive or the battle
        // locked. It is called once for the whole list, so that the entries get the same answer.
        var isNewlyOpen = PageActive && unlocks.IsUnlock(UnlockID.Battle) && unlocks.UnlockFeature(UnlockID.Battle);
        battleGameItems.ForEach(entry => entry.RefreshItem(PageActive, isNewlyOpen));
        // Puts the grid back at its start, also when the refresh came from a change of items.
        contentTrans.AnchoredPosition = Vector2.Zero;
    }

    [Template(nameof(BattlePage))]
    static Node Build() => Kit.Page<BattlePage>(page =>
    [
        Kit.Backdrop(Tone.Rare),
        Kit.Layer("Body",
            page.BuildSeason().Pinned(Anchor.Top),
            page.listController = PassController.Create().At(Anchor.Top, 0, -SeasonHeight - PassHeight / 2),
            Kit.Layer("Modes", page.contentTrans = Kit.Grid(2, BattleGameItem.Width, BattleGameItem.Height))
                .Stretched(0, SeasonHeight + PassHeight, 0, 0))
            .Stretched(0, LobbyConst.TopBarHeight, 0, LobbyConst.MenuHeight),
    ]);

    /// <summary>
    /// An instance method, because it fills the page's own label and button fields, which OnStart
    /// and the refreshes use.
    /// </summary>
    Node BuildSeason() => Kit.Stack(720, SeasonHeight,
        m_objBtnLeaderboard = Kit.IconButton(Tone.Quiet, Kit.Picture("crown"), rankText = Kit.Number(), width: 200, height: 88)
            .Named("Leaderboard").Pinned(Anchor.Left),
        Kit.Number("", 300).Font(25).OnColor(Tone.Rare).At(30, 28).Also(caption => caption.Localised().m_id = "TXT_NO_400007"),
        Kit.Timer(timerText = Kit.Number(), 250).At(30, -18),
        m_objBtnHelp = Kit.RoundButton(Tone.Quiet, Symbol.Help).Pinned(Anchor.Right));
}
