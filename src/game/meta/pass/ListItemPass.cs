/*
 * Renders one grade of the pass and lets the player claim its reward. When the row's data changes,
 * ReloadData asks PassManager for a PassItemData and hands it to SetData, which stores it in
 * itemData and lets the Set methods draw one aspect each. A tap goes through OnItemClick to
 * PassManager; the row does not redraw itself then, but is reloaded after the state change is
 * announced. Rows are recycled, so each reload has to overwrite whatever the former grade left
 * behind.
 */
namespace Varnell.Meta;

/// <summary>One grade of the pass: its stretch of the bar and, above that stretch's end, its reward in a bubble.</summary>
public sealed class ListItemPass : ListItemBase
{
    public const float Width = 184;

    /// <summary>How far the bar and the bubble lie to the right of the row itself.</summary>
    public const float Overhang = 50;

    /// <summary>The height of the bar's middle above the row's lower edge.</summary>
    public const float BarLevel = 60;

    /// <summary>
    /// The animator flag that keeps the Bob motion looping for as long as it is set.
    /// </summary>
    const string Bobbing = "playBubble";
    const float ReceivedScale = 0.7f;
    const float ShrinkSeconds = 0.5f;

    /// <summary>The sprites of a bubble and of its arrow.</summary>
    public Sprite?[] blueBubble = [], yellowBubble = [];
    public Image bubble = null!;
    public Image bubbleArrow = null!;
    public Image icon = null!;
    public Button btn = null!;
    public Node receivedObj = null!;
    public Node glowObj = null!;
    public Node liziObj = null!;
    public Node nextObj = null!;
    public Label num = null!;
    public Label score = null!;
    public PassProgress progress = null!;
    public Animator bubbleAnimator = null!;

    PassItemData itemData = null!;

    static PassManager Pass => PassManager.instance;

    static Vector2 box_size => new(175, 62.5f);

    static Vector2 normal_size => new(135, 153);

    static Vector2 normal_pos => new(0, 141);

    static Vector2 head_pos => new(0, 160);

    static Vector2 box_pos => new(0, 182);

    static Color score_default_color => Color.Rgb(0xdaf4ff);

    static Color score_other_color => Color.Rgb(0x4ecbff);

    public static ListItemPass Create() => Kit.View<ListItemPass>(row =>
    {
        row.blueBubble = [Art.Static("pass/bubble_blue"), Art.Static("pass/arrow_blue")];
        row.yellowBubble = [Art.Static("pass/bubble_yellow"), Art.Static("pass/arrow_yellow")];
        row.bubbleAnimator = new Animator(new Motion("Bob").While(Bobbing).Looping()
            .MoveY("", (0, 0), (0.5f, 8, Ease.InOutSine), (1, 0, Ease.InOutSine)));
        row.btn = Kit.Tappable(Kit.Stack(170, 260, Prize(row).At(Anchor.Bottom, 0, 0).With(row.bubbleAnimator)), row.OnItemClick);
        return Kit.Stack(Width, 0,
            row.progress = PassProgress.Create(Width).At(Anchor.Bottom, Overhang, BarLevel),
            row.score = Kit.Number().Font(26).At(Anchor.BottomRight, Overhang, 24),
            row.btn.Named("Prize").Pivoted(Anchor.Bottom).At(Anchor.BottomRight, Overhang, 34)).Named("Grade");
    });

    /// <summary>
    /// List indices start at 0 and grades at 1, so the row at index 0 loads grade 1.
    /// </summary>
    public void ReloadData() => SetData(Pass.GetItemData(Index + 1));

    public void SetData(PassItemData data)
    {
        // Stored first, because the methods below read the grade, state and type from itemData and
        // would otherwise draw those of the former grade.
        itemData = data;
        SetState(data.PassState);
        SetIcon(data.IconSprite);
        num.Text = data.NumName;
        SetScore(data.Score);
        SetProgress();
        SetBubbleAni();
        SetItemStyle(data.Style);
    }

    public void OnItemClick()
    {
        // ReceiveAward both tries the claim and tells whether it worked, so only a successful
        // claim is tracked. After a refusal, a locked box shows its contents in a pop-up, while a
        // locked item does nothing.
        if (Pass.ReceiveAward($"{itemData.Grade}"))
        {
            QZTrack.QZTrackBattlePassRewards(itemData.Grade);
        }
        else if (itemData is { PassState: EPassState.Locked, ItemType: PassConst.TYPE_BOX })
        {
            ShowPop();
        }
    }

    public void ShowPop() =>
        JumpManager.instance.ShowDialog<BubblePop>("BubblePop", DialogAniType.Empty).Init(Pass.GetBoxValue($"{itemData.Grade}"), icon);

    protected override void OnWake() => OnDataChanged += ReloadData;

    static Node Prize(ListItemPass row) => Kit.Stack(0, 0,
        row.glowObj = Kit.Glow(280).At(0, 150),
        row.bubble = new Image().OnNode("Bubble").Pivoted(Anchor.Bottom).At(0, 56).Holding(
            row.bubbleArrow = Kit.Picture(null, 32, 20).At(Anchor.Bottom, 0, -6),
            row.num = Kit.Number(width: 160).Font(25).At(Anchor.Bottom, 0, 32)),
        row.icon = Kit.Picture(size: 128),
        row.receivedObj = Kit.Tick(52).At(48, 112),
        row.nextObj = Kit.Picture("lock", 44).At(58, 124),
        row.liziObj = Kit.Sparkles(150, 150).At(0, 150));

    /// <summary>
    /// The style comes from the column "Show", not from the item type, so the two can vary
    /// independently. An unknown style looks like the normal one.
    /// </summary>
    static StyleInfo StyleOf(int style) => style switch
    {
        PassConst.STYLE_HEAD => new StyleInfo(box_size, head_pos, 0.95f),
        PassConst.STYLE_BOX => new StyleInfo(box_size, box_pos, 1.2f),
        _ => new StyleInfo(normal_size, normal_pos, 0.7f),
    };

    void SetState(EPassState state)
    {
        bool isAvailable = state == EPassState.Available;
        var sprites = isAvailable ? yellowBubble : blueBubble;
        (bubble.Sprite, bubbleArrow.Sprite) = (sprites[0], sprites[1]);
        receivedObj.SetActive(state == EPassState.Received);
        glowObj.SetActive(isAvailable);
        liziObj.SetActive(isAvailable);
        // Marks just the lowest locked grade, the one to be reached next, and not each locked one.
        nextObj.SetActive(Pass.IsNextGrade(itemData.Grade));
        // Locked grades stay enabled, as a tap on a locked box opens its pop-up.
        btn.IsEnabled = state != EPassState.Received;
    }

    /// <summary>
    /// A received box swaps the given sprite for the icon whose name ends in "_open".
    /// </summary>
    void SetIcon(Sprite? sprite) => icon.Sprite =
        itemData is { ItemType: PassConst.TYPE_BOX, PassState: EPassState.Received } ? Art.Icon($"{itemData.IconResName}_open") : sprite;

    void SetScore(int value)
    {
        bool isLocked = itemData.PassState == EPassState.Locked;
        score.Text = $"{value}";
        score.Color = isLocked ? score_default_color : score_other_color;
        score.OutlineColor = isLocked ? Tone.Quiet.Lip() : Color.Clear;
    }

    /// <summary>
    /// The location counts whole grades, so taking off the grades before this one leaves its own
    /// filled share. At location 2.5, grade 2 gets 1.5 capped to 1, grade 3 gets 0.5 and grade 4
    /// gets -0.5; only the upper end is limited here.
    /// </summary>
    void SetProgress() => progress.SetPercent(
        itemData.Grade, Math.Min(Pass.GetIndicatorLoacation(SeasonManager.instance.GetBattleScore()) - (itemData.Grade - 1), 1));

    /// <summary>
    /// Only the lowest claimable grade bobs. With none to claim the method returns -1, which
    /// matches no grade, and the bubble rests.
    /// </summary>
    void SetBubbleAni() => bubbleAnimator.SetBool(Bobbing, itemData.Grade == Pass.GetFirstReceivableGrade());

    void SetItemStyle(int style)
    {
        var look = StyleOf(style);
        bubble.Node.Size = look.bubbleSize;
        icon.Scaled(look.iconScale).Node.AnchoredPosition = look.iconPositon;
        Settle(bubble, ReceivedScale);
        // The number is a child of the bubble and shrinks with it, so it grows by the inverse: 0.7
        // times 1/0.7 is 1, and the caption ends at its normal size.
        Settle(num, 1 / ReceivedScale);
    }

    void Settle(Node part, float receivedScale)
    {
        // A tween started for the grade this row showed before would go on changing the scale, so
        // it is stopped before a new scale is chosen.
        part.KillTweens();
        if (itemData.PassState == EPassState.Received)
        {
            part.TweenScale(receivedScale, ShrinkSeconds);
        }
        else
        {
            // Set at once and not skipped, as the row may have shown a received grade and still be
            // shrunk.
            part.SetScale(1);
        }
    }

    sealed record StyleInfo(Vector2 bubbleSize, Vector2 iconPositon, float iconScale);
}
