/*
 * Shows the season's list, the player's own card and the time left. Turning the page on asks
 * SeasonManager for the ranks, and the SEASON_GET_RANK event brings them to OnHttpGetRankData,
 * which updates the own card, checks for a climb and then fills the table. Turning it off empties
 * the table and puts the spinner back, ready for the next visit. Without an account, the binding
 * panel takes the place of the player's card.
 */
namespace Varnell.Meta;

/// <summary>The season's rank list as a page of the lobby. The lobby does not offer it at present.</summary>
public sealed class RankPage : BaseLobbyPage
{
    const float RewindSeconds = 0.4f;

    public Label m_text_time = null!;
    public Node m_obj_mine = null!;
    public PlayerRankItem m_item_mine = null!;
    public Node m_obj_list_rank = null!;
    public Node m_obj_empty = null!;
    public Node m_obj_load = null!;
    public Node m_obj_content = null!;
    public Node m_obj_bind = null!;

    AllRankData all_rank_data = new();

    static SeasonManager Season => SeasonManager.instance;

    TableView view_list_rank => m_obj_list_rank.Require<TableView>();

    public override void OnPageActive(bool active)
    {
        base.OnPageActive(active);
        // Hidden both ways: whether the list is empty is known only once an answer is in.
        m_obj_empty.SetActive(false);
        if (active)
        {
            Season.HttpGetRankData();
        }
        else
        {
            // Only the rows go; all_rank_data is kept, so the own card still has its last place.
            ShowRows([]);
            m_obj_load.SetActive(true);
        }

        m_obj_content.TweenAnchoredMoveY(0, RewindSeconds);
    }

    public void RefreshUI()
    {
        m_obj_load.SetActive(false);
        RefreshMyItem();
    }

    protected override void OnStart()
    {
        // No answer is in yet, so the place is the default -1 and the card shows a dash.
        RefreshMyItem();
        AddUIEvent(UIEventID.SEASON_GET_RANK, OnHttpGetRankData);
        AddUIEvent(UIEventID.BIND_SUCCESS, OnRefreshBind);
        AddUIEvent(UIEventID.SEASON_OVER, OnSeasonOver);
        AddUIEvent(UIEventID.SEASON_CHANGE, OnRefreshSeason);
    }

    protected override void OnUpdate() => m_text_time.Text = Season.GetShowSeasonTime();

    void RefreshMyItem()
    {
        bool hasAccount = LoginManager.instance.GetLoginStatu();
        m_obj_bind.SetActive(!hasAccount);
        m_obj_mine.SetActive(hasAccount);
        m_item_mine.RefreshItem(Dat_SingleRank.Mine(all_rank_data.rank_idx, Season.GetBattleScore()));
    }

    void RefreshRankUI()
    {
        ShowRows(all_rank_data.ToRows());
        m_obj_empty.SetActive(all_rank_data.rank_data.Count == 0);
    }

    /// <summary>
    /// The table asks for cells by row number, and the callback holds on to this list, so each load
    /// has to pass its new list through Init.
    /// </summary>
    void ShowRows(List<Dat_SingleRank> rows) =>
        view_list_rank.Init(rows.Count, (row, cell, _) => cell.Require<PlayerRankItem>().RefreshItem(rows[row]));

    void OnHttpGetRankData(object? param)
    {
        all_rank_data = (AllRankData)param!;
        RefreshUI();
        PlayerRankTip.CheckRankChange(all_rank_data.rank_idx);
        RefreshRankUI();
    }

    void OnRefreshBind(object? param) => RefreshUI();

    void OnSeasonOver(object? param)
    {
        // A hidden page skips this, since OnPageActive asks anyway when it is next shown.
        if (PageActive)
        {
            Season.HttpGetRankData();
        }
    }

    void OnRefreshSeason(object? param)
    {
        if (PageActive)
        {
            GameSceneManager.GetInstance().LobbyCenter?.ShowSeasonChangeDialog();
            RefreshUI();
        }
    }

    [Template("RankPage")]
    static Node Build() => Kit.Page<RankPage>(page =>
    {
        var table = Kit.Table(720, 680, PlayerRankItem.Create()).With(new NestedScrollTool());
        (page.m_obj_list_rank, page.m_obj_content) = (table, table.scrollRect.Content);
        // One card under two fields: the node to show or hide it, the component to fill it.
        page.m_obj_mine = page.m_item_mine = PlayerRankItem.Create();
        return
        [
            Kit.Backdrop(Tone.Rare),
            Kit.Column(12,
                Kit.Title("TXT_NO_610801"),
                Kit.Timer(page.m_text_time = Kit.Number(), 240),
                Kit.Shade(730, 696, table, page.m_obj_load = Kit.Spinner(), page.m_obj_empty = MetaKit.EmptyHint("trophy").Inactive()),
                page.m_obj_mine,
                page.m_obj_bind = PlayerBind.Create()).Pinned(Anchor.Top, 0, -LobbyConst.TopBarHeight),
        ];
    });
}
