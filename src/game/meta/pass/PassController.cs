/*
 * Shows the pass as a horizontal list of grades and moves an indicator and a score tag to the
 * player's score. OnShow and the REFRESH_STATES event both lead to RefreshUI, which builds the
 * rows if needed, reloads them and starts one tween sequence. While PassManager.ShowAddScore is
 * positive, that sequence also plays the medal and counts the score up behind the mask, and resets
 * the value at its end. InitList sets indicatorStart, from which the marker positions are
 * measured, so it must run before PlayIndicatorMove.
 */
namespace Varnell.Meta;

/// <summary>The pass on the battle page: the grades side by side, and a marker that moves to the player's score.</summary>
public sealed class PassController : Component
{
    public const float Height = 300;

    const string Cheer = "jiangbei_icon_ani";
    const string MedalFlight = "jiangbei_animation";
    const float MoveSeconds = 0.5f;
    const float QuickSeconds = 0.3f;
    const float MedalDelay = 0.35f;
    const float MedalSeconds = 1.05f;
    const float CountSeconds = 0.2f;

    public ListView list = null!;
    public ListItemPass listItem = null!;
    public Node indicatorTrans = null!;
    public Node arrowTrans = null!;
    public Label scoreText = null!;

    /// <summary>Keeps the player's hands off while a battle's score is added.</summary>
    public Node mask = null!;
    public Node content = null!;
    public Animator arrowAnimator = null!;
    public Animator goldMedalAnimator = null!;

    /// <summary>Where a score of 0 lies.</summary>
    float indicatorStart;

    static PassManager Pass => PassManager.instance;

    static int Score => SeasonManager.instance.GetBattleScore();

    public static PassController Create(float width = 740) => Kit.View<PassController>(view =>
    {
        view.list = Kit.List(width - 12, Height, view.listItem = ListItemPass.Create(), isHorizontal: true).With(new NestedScrollTool());
        (view.list._spacing, view.list._leftContentExpand, view.list._totalContentExpand) = (0, 24, 180);
        // The tag's scale peaks at MedalSeconds, the moment at which the medal below has come back
        // down and the count begins. The three share that constant to stay in step.
        view.arrowAnimator = new Animator(new Motion(Cheer).Scale("", (0, 1), (0.9f, 1), (MedalSeconds, 1.35f), (1.25f, 1)));
        view.goldMedalAnimator = new Animator(new Motion(MedalFlight)
            .MoveY("", (0, 0), (0.4f, 130, Ease.OutCubic), (0.7f, 130), (MedalSeconds, 0, Ease.InCubic))
            .Scale("", (0, 0), (0.4f, 1.3f, Ease.OutBack), (0.7f, 1.3f), (MedalSeconds, 0)));
        view.indicatorTrans = Kit.Glow(200).Named("Indicator").At(Anchor.BottomLeft, 0, ListItemPass.BarLevel);
        view.arrowTrans = Kit.Tag(Tone.Alert, view.scoreText = Kit.Number(), 92, 40).Named("Score").With(view.arrowAnimator)
            .At(Anchor.BottomLeft, 0, ListItemPass.BarLevel)
            .Holding(Kit.Picture("rank", 48).At(Anchor.Left, -8, 2), Kit.Picture("rank").With(view.goldMedalAnimator).Inactive());
        view.content = view.list._content.Holding(view.indicatorTrans, view.arrowTrans);
        return Kit.Shade(width, Height, view.list, view.mask = Kit.Layer("Mask").Hittable().Inactive()).Named("Pass");
    });

    public void OnShow() => RefreshUI();

    public void OnHide() => content.SetActive(false);

    public void RefreshUI()
    {
        // Stops a sequence that is still running. Its last callback then does not run, so
        // ShowAddScore keeps its value and the added score is played again from the start; the
        // medal is hidden below and the mask set anew for the same reason.
        Tweens.Kill(this);
        content.SetActive(true);
        InitList();
        goldMedalAnimator.Node.SetActive(false);
        list.ReloadData();
        PlayIndicatorMove();
    }

    /// <summary>Recycled rows change their order, and must stay between the indicator and the arrow.</summary>
    public void OnValueChanged(Vector2 position)
    {
        indicatorTrans.SiblingIndex = 0;
        arrowTrans.SiblingIndex = int.MaxValue;
    }

    protected override void OnFirstFrame()
    {
        // InitList may already have run through OnShow; whichever comes first builds the list, and
        // the other call does nothing.
        InitList();
        PassEventManager.instance.AddEvent(PassEventID.REFRESH_STATES, OnPassStatesChanged);

        // Added after the list's own listener, which recycles the rows.
        list._scrollRect.Scrolled.Add(OnValueChanged);
    }

    protected override void OnDestroyed() => PassEventManager.instance.RemoveEvent(PassEventID.REFRESH_STATES, OnPassStatesChanged);

    static void OnItemLoadedHandler(ListItemBase item) => ((ListItemPass)item).ReloadData();

    void InitList()
    {
        // Later calls find rows and leave the markers where they are, so the next move starts from
        // their last position and not from score 0.
        if (list.Rows.Count == 0)
        {
            indicatorStart = list.leftContentExpand + ListItemPass.Overhang;
            // Set before Create, so that it is in place for rows loaded while the list is built.
            list.onItemLoaded = OnItemLoadedHandler;
            list.Create(Configs.BattlePass.Count, listItem);
            indicatorTrans.AnchoredPosition = arrowTrans.AnchoredPosition = new Vector2(indicatorStart, ListItemPass.BarLevel);
            OnValueChanged(default);
        }
    }

    void OnPassStatesChanged(object? param)
    {
        // A hidden pass can skip the event, because OnShow refreshes everything anyway.
        if (Node.IsActive)
        {
            RefreshUI();
        }
    }

    void PlayIndicatorMove()
    {
        int added = Math.Max(Pass.ShowAddScore, 0);
        float seconds = added > 0 ? QuickSeconds : MoveSeconds;
        // The location is in grades and each row is 184 wide, so location 2.5 lies 460 to the
        // right of indicatorStart.
        float x = indicatorStart + listItem.Size.X * Pass.GetIndicatorLoacation(Score);
        // The score already includes the last battle, so the tag first steps back: a score of 120
        // with 30 added shows 90 and later counts up to 120.
        scoreText.Text = $"{Math.Max(Score - added, 0)}";
        mask.SetActive(added > 0);
        // After the move the list is centred on the marker if score was added, else on the first
        // grade to claim or reach. The 1 added to its index gives the end of its stretch, where
        // the bubble sits: index 2 lies 3 times 184, or 552, from indicatorStart.
        var show = Tweens.Sequence(this)
            .Append(indicatorTrans.TweenAnchoredMoveX(x, seconds))
            .Join(arrowTrans.TweenAnchoredMoveX(x, seconds))
            .AppendCallback(() => PlayCenterAnim(added > 0 ? x : indicatorStart + listItem.Size.X * (Pass.GetCenterOnIndex() + 1)));
        if (added > 0)
        {
            PlayAddScoreAni(show, added);
        }
    }

    void PlayCenterAnim(float x)
    {
        float view = list.GetViewportSize();
        // The content's offset runs from 0 at the left end down to view minus content width at the
        // right end. With a view of 700 and a content of 2000, x = 1000 gives -650, x = 100 is
        // held at 0 and x = 1900 at -1300, so no empty space is scrolled in.
        list.MoveToLocation(Math.Max(view - content.Width, Math.Min(0, view / 2 - x)), QuickSeconds);
    }

    /// <summary>
    /// Appends to the sequence that moves the markers, so the medal starts only once they have
    /// arrived and the list has begun to centre.
    /// </summary>
    void PlayAddScoreAni(Sequence show, int added) => show
        .AppendInterval(MedalDelay)
        .AppendCallback(() =>
        {
            goldMedalAnimator.Node.SetActive(true);
            goldMedalAnimator.Play(MedalFlight);
            arrowAnimator.Play(Cheer);
        })
        .AppendInterval(MedalSeconds)
        .Append(Tweens.Count(() => Math.Max(Score - added, 0), shown => scoreText.Text = $"{shown}", Score, CountSeconds))
        .AppendCallback(() =>
        {
            // Cleared only when the whole sequence has played; from then on a refresh shows the
            // full score at once and leaves the mask off.
            Pass.ShowAddScore = 0;
            goldMedalAnimator.Node.SetActive(false);
            mask.SetActive(false);
        });
}
