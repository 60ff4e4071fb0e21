/*
 * Shows the season's list with the player's own row beneath it. On waking it shows the stored
 * place and a spinner and asks SeasonManager for the ranks; the answer comes as a SEASON_GET_RANK
 * event, which fills both, may open the climb tip and hides the spinner. The end of a season asks
 * again, and the old rows stay until the new answer arrives.
 */
namespace Varnell.Meta;

/// <summary>The season's best players, the player's own place, and the time that is left.</summary>
public sealed class RankDialog : QZDialog
{
    public Label m_txtLastTime = null!;
    public RankDialogItem m_cMyRank = null!;
    public RankViewBase m_cRankView = null!;
    public Node m_objLoad = null!;

    public AllRankData all_rank_data { get; private set; } = new();

    static SeasonManager Season => SeasonManager.instance;

    protected override void OnAwake()
    {
        OnClickAndroidBack = OnClickCloseWnd;
        m_objLoad.SetActive(true);
        RefreshMine(Player.mBattleRank);
        // The handlers go in before the request, so that an answer raised at once is not missed.
        AddUIEvent(UIEventID.SEASON_GET_RANK, OnHttpGetRankData);
        AddUIEvent(UIEventID.SEASON_OVER, OnSeasonOver);
        Season.HttpGetRankData();
    }

    protected override void OnUpdate() => m_txtLastTime.Text = Season.GetShowSeasonTime();

    void OnSeasonOver(object? param) => Season.HttpGetRankData();

    void OnHttpGetRankData(object? param)
    {
        // The event must carry an AllRankData; any other type fails the cast.
        all_rank_data = (AllRankData)param!;
        RefreshRank();
        PlayerRankTip.CheckRankChange(all_rank_data.rank_idx);
        m_objLoad.SetActive(false);
    }

    void RefreshRank()
    {
        RefreshMine(all_rank_data.rank_idx);
        m_cRankView.Load(all_rank_data.ToRows());
    }

    void RefreshMine(int place) => m_cMyRank.RefreshUI(Dat_SingleRank.Mine(place, Season.GetBattleScore()));

    [Template("RankDialog")]
    [Template("PlayerRank")]
    static Node Build() => Kit.Dialog<RankDialog>("TXT_NO_610801", dialog => Kit.Column(14,
        Kit.Timer(dialog.m_txtLastTime = Kit.Number(), 240),
        Kit.Well(Kit.InnerWidth, 600,
            dialog.m_cRankView = RankViewBase.Create(Kit.InnerWidth - 16, 584, RankDialogItem.Create(Tone.Wood)),
            dialog.m_objLoad = Kit.Spinner()),
        dialog.m_cMyRank = RankDialogItem.Create(Tone.Gold).Named("Mine")),
        hero: "trophy", Look.Battle);
}
