/*
 * Requests the rank board on opening and draws it when the reply comes. OnAwake first draws an
 * unranked player and an empty podium, then listens and asks the model; the answer arrives as the
 * CHRISTMAS_RANK event in OnRefreshView, which fills the player's own rows, the podium and the
 * list. The time left is counted down locally from the value in the reply. Without a Christmas
 * model nothing is requested.
 */
namespace Varnell.Events;

/// <summary>The Christmas festival's rank board. Closing it leads back to the festival.</summary>
public sealed class ChristmasRank : EventDialog
{
    const int Unranked = -1;
    const int PodiumPlaces = 3;
    const string LANG_TITLE = "TXT_NO_60066";
    const string LANG_CONTENT = "TXT_NO_60067";
    const string LANG_NO_RANK = "TXT_NO_60033";

    public ChristmasRankItem mRankItemMine = null!;
    public ChristmasRankItem mRankItemMineLogin = null!;
    public ChristmasRankItem mRankItemTop1 = null!;
    public ChristmasRankItem mRankItemTop2 = null!;
    public ChristmasRankItem mRankItemTop3 = null!;
    public Label mTxtTime = null!;
    public RankViewBase mRankView = null!;
    public List<Image> mMatIconObj = [];
    public Node mLoadAni = null!;
    public Node mObjEmpty = null!;
    public Node mObjLogin = null!;
    public Node mObjBind = null!;

    ChristmasModel? mModel;

    /// <summary>The seconds that the board had left when its reply came, and those that have passed since.</summary>
    double mRecordTime, mRunTime;

    protected override bool HasEnded => IsOver(mModel);

    public void OnClickContent() =>
        JumpManager.instance.ShowDialog<ContentTip>(nameof(ContentTip), DialogAniType.Empty).Load(LANG_TITLE, LANG_CONTENT);

    public void OnClickSignIn() => JumpManager.instance.JumpSystemByID(JumpSystem.FACEBOOK_BIND);

    protected override void OnAwake()
    {
        base.OnAwake();
        mModel = ActivityManager.instance.GetActivityModel(ActivityName.Christmas) as ChristmasModel;
        if (mModel is null)
        {
            return;
        }

        mMatIconObj.ForEach(icon => icon.Sprite = ItemManager.instance.GetItemSprite(mModel.MatID));
        RefreshMine(Unranked);
        RefreshTop([]);
        // Set only once the model is found. ReturnToFestival asks HasEnded again, so a board
        // closed after the run leads nowhere.
        OnClosedHandle = _ => ReturnToFestival();
        AddUIEvent(UIEventID.CHRISTMAS_RANK, OnRefreshView);
        AddUIEvent(UIEventID.BIND_SUCCESS, OnRefreshBind);
        // Comes after the listeners, so that a reply cannot arrive unheard.
        mModel.HttpGetRankData();
    }

    protected override void ShowTime()
    {
        // Stays zero until a board arrives, so the label keeps its dashes until then. With
        // rank_time 3661 and 1.5 seconds passed, 3659.5 is cut to 3659, which is one hour and 59
        // seconds.
        if (mRecordTime > 0)
        {
            mRunTime += Clock.DeltaTime;
            mTxtTime.Text = ClockManager.ConvertTimeToHHMMSS((int)(mRecordTime - mRunTime));
        }
    }

    void ReturnToFestival()
    {
        if (!HasEnded)
        {
            JumpManager.instance.ShowDialog(nameof(ChristmasFestival), DialogAniType.Normal);
        }
    }

    void OnRefreshView(object? reply)
    {
        mLoadAni.SetActive(false);
        // The model sends null for a failed or unreadable reply, which shows the empty notice just
        // like a board without entries.
        mObjEmpty.SetActive(reply is not AllRankData { rank_data.Count: > 0 });
        if (reply is not AllRankData board)
        {
            return;
        }

        RefreshMine(board.rank_idx);
        (mRecordTime, mRunTime) = (board.rank_time, 0);
        var places = board.ToRows();
        RefreshTop(places);
        // The first three stand on the podium, so the list starts at the fourth: five places leave
        // two rows, and three or fewer leave none.
        mRankView.Load([.. places.Skip(PodiumPlaces)]);
    }

    /// <summary>
    /// The login state is read in RefreshMine, so a new binding has to go through it to swap the
    /// panels.
    /// </summary>
    void OnRefreshBind(object? _) => RefreshMine(Unranked);

    /// <summary>
    /// Both own rows get the same data, and the login state decides which of their two holders is
    /// visible. The model is set by now, since OnAwake calls this and adds the listeners only after
    /// finding it.
    /// </summary>
    void RefreshMine(int idx)
    {
        var mine = Dat_SingleRank.Mine(idx, mModel!.AllMatCount);
        mRankItemMine.RefreshUI(mine);
        mRankItemMineLogin.RefreshUI(mine);
        bool isSignedIn = LoginManager.instance.GetLoginStatu();
        mObjLogin.SetActive(isSignedIn);
        mObjBind.SetActive(!isSignedIn);
    }

    void RefreshTop(List<Dat_SingleRank> places)
    {
        foreach (var (index, step) in new[] { mRankItemTop1, mRankItemTop2, mRankItemTop3 }.Index())
        {
            // Steps beyond the last place are emptied: with two places, the third step shows no
            // player.
            if (index < places.Count)
            {
                step.RefreshUI(places[index]);
            }
            else
            {
                step.HideContent();
            }
        }
    }

    [Template("ChristmasRank")]
    static Node Build() => Kit.Dialog<ChristmasRank>(LANG_TITLE, dialog => Kit.Column(12,
        Kit.Row(
            Kit.Picture(size: 64).Also(dialog.mMatIconObj.Add),
            Kit.Timer(dialog.mTxtTime = Kit.Number("--:--")),
            Kit.RoundButton(Tone.Quiet, Symbol.Help, dialog.OnClickContent, 60)),
        Kit.Stack(Kit.InnerWidth, 256,
            dialog.mRankItemTop2 = ChristmasRankItem.Podium(2).At(-190, -10),
            dialog.mRankItemTop1 = ChristmasRankItem.Podium(1).At(0, 10),
            dialog.mRankItemTop3 = ChristmasRankItem.Podium(3).At(190, -10)),
        Kit.Stack(Kit.InnerWidth, 360,
            dialog.mRankView = Kit.View<RankViewBase>(view =>
                view.mRankView = Kit.List(Kit.InnerWidth, 360, view.mRankRow = ChristmasRankItem.Row(Tone.Wood))),
            dialog.mLoadAni = Kit.Spinner().Tinted(Palette.FadedInk),
            dialog.mObjEmpty = Kit.Column(EventKit.Picture("snowman", 170, 170), Kit.Paragraph(LANG_NO_RANK)).Inactive()),
        dialog.mObjLogin = dialog.mRankItemMineLogin = ChristmasRankItem.Row(Tone.Go),
        dialog.mObjBind = Kit.Column(8,
            dialog.mRankItemMine = ChristmasRankItem.Row(Tone.Go),
            Kit.LinkButton("TXT_NO_700045", dialog.OnClickSignIn, Kit.InnerWidth))),
        look: Look.Christmas);
}
