/*
 * Presents a finished battle: outcome, both sides' points, the player's score and rank with their
 * changes, and the way onward. Build creates the parts and fills the fields, and Open then calls
 * Init, which writes the GameEndData and the Player's totals into them. Two UI events keep the
 * ticket figure and the season's buttons current while the dialog is open. The player leaves
 * through the base's CloseWnd, which leads to OnCloseWnd, or asks for another match through
 * OnClickMatch.
 */
namespace Varnell.Battles;

/// <summary>Shows a battle's result and what it did to the player's score and rank, and offers a rematch.</summary>
public sealed class BattleEnd : BaseGameEnd
{
    /// <summary>
    /// Open looks the dialog up by the name under which Build is registered, so both use this
    /// constant.
    /// </summary>
    const string TemplateName = "battleEnd";
    const string upColor = "249f36ff";
    const string downColor = "d62c18ff";
    const string normalColor = "892509ff";

    public Node mWinTitleObj = null!;
    public Node mLoseTitleObj = null!;
    public Label scoreText = null!;
    public Label rankText = null!;
    public Node rankUpObj = null!;
    public Node rankDownObj = null!;
    public Label myPoints = null!;
    public Label myName = null!;
    public PlayerHead otherHead = null!;
    public Label otherPoints = null!;
    public Label otherName = null!;
    public Label ticketText = null!;

    /// <summary>The buttons while the season runs.</summary>
    public Node downObj = null!;

    /// <summary>The way back, once the season is over.</summary>
    public Node downBackObj = null!;

    public GameShare gameShare = null!;
    public ChristmasTip mChristmasTip = null!;

    public GameEndData endData { get; private set; } = null!;

    public static void Open(GameEndData data) => JumpManager.instance.ShowDialog<BattleEnd>(TemplateName, DialogAniType.Normal).Init(data);

    /// <summary>
    /// Called from the base's OnStart, apart from Init, so a season's end is handled by the event
    /// if it comes later and by the check in Init if it came before.
    /// </summary>
    public override void InitEvent()
    {
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshTicket());
        AddUIEvent(UIEventID.SEASON_OVER, OnSeasonOver);
    }

    public override void Init(GameEndData data)
    {
        endData = data;
        ShowOutcome(data.type == PlayEndType.WIN);
        ShowScore();
        ShowRank();
        otherHead.RefreshUI(data.other.headId, data.other.frameId);
        ShowSide(data.other, otherName, otherPoints);
        ShowSide(data.my, myName, myPoints);
        RefreshTicket();
        RefreshSeasonChange(SeasonManager.instance.IsSeasonOver());
        ShowEventTip();
        // Comes last, since the texts set above and the parts shown or hidden change the sizes
        // that the layout works with.
        Utils.RefreshLayout(m_content);
    }

    /// <summary>
    /// Reached through CloseWnd, and so not while the dialog's animation plays. It goes back to the
    /// battle page first and then plays the advertisement for a finished battle.
    /// </summary>
    public override void OnCloseWnd()
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        AdsUtil.RemoveNativeAd();
        PlayManager.instance.ReturnBattlePage();
        AdsManager.GetInstance().Play(AdsManager.AdType.BattleFinish);
    }

    public void OnClickMatch()
    {
        AudioManager.PlayButtonSound();
        // The animation is tested first, so a click during it doesn't start the network check. The
        // native ad is removed only once a match is really going to be requested.
        if (!IsAniPlaying && MatchEntry.CheckNetwork())
        {
            AdsUtil.RemoveNativeAd();
            MatchEntry.Request();
        }
    }

    public void OnSeasonOver(object? param) => RefreshSeasonChange(isOver: true);

    /// <summary>
    /// Exactly one of the two groups is visible: the rematch button while the season runs, the way
    /// back after it.
    /// </summary>
    public void RefreshSeasonChange(bool isOver)
    {
        downObj.SetActive(!isOver);
        downBackObj.SetActive(isOver);
    }

    static string ColorOf(int change) => change > 0 ? upColor : change < 0 ? downColor : normalColor;

    static void ShowSide(GamePlayerInfo side, Label name, Label points)
    {
        BattleParts.ShowName(name, side.name);
        points.Text = $"{side.points}";
    }

    void ShowOutcome(bool isWin)
    {
        mWinTitleObj.SetActive(isWin);
        mLoseTitleObj.SetActive(!isWin);
        if (isWin)
        {
            gameShare.Show();
        }
        else
        {
            // Hidden explicitly on a loss, so the result doesn't depend on the state in which the
            // share part was built.
            gameShare.Hide();
        }
    }

    void ShowScore()
    {
        // The change is measured from the last total: 120 after 100 reads "120(20)" in upColor, 90
        // after 100 reads "90(-10)" in downColor, and an unchanged 100 stands without brackets.
        var (total, change) = (Player.mBattleTotalScore, Player.mBattleTotalScore - Player.mLastBattleTotalScore);
        scoreText.Text = Utils.GetColorText(change == 0 ? $"{total}" : $"{total}({change})", ColorOf(change));
    }

    void ShowRank()
    {
        // A smaller rank is a better one: going from 8 to 5 gives -3 and shows the up arrow. A
        // present rank below 1 counts as no change, so neither arrow shows.
        var change = Player.mBattleRank >= 1 ? Player.mBattleRank - Player.mLastBattleRank : 0;
        rankUpObj.SetActive(change < 0);
        rankDownObj.SetActive(change > 0);
        rankText.Localised().SetUserText(Utils.GetColorText(Player.GetBattleRank(), ColorOf(change)));
    }

    void RefreshTicket() => ticketText.Text = $"{BattleConst.TicketsPerBattle}";

    void ShowEventTip()
    {
        // Block placement has no event tiles to collect.
        if (PlayManager.instance.GetGameMode() == GamePlayMode.RERUVAR_BATTLE)
        {
            mChristmasTip.Show(false);
        }
        else
        {
            mChristmasTip.Load(true);
        }
    }

    [Template(TemplateName)]
    static Node Build() => Kit.Overlay<BattleEnd>(dialog =>
    {
        dialog.isDisableSpace = true;
        // The three Build methods assign their labels and buttons to the dialog's fields as they
        // run, so they have to run before Init writes to those fields. Both outcomes are built
        // here, and ShowOutcome picks one.
        var panel = Kit.Panel(Tone.Quiet, dialog.BuildSides(), dialog.BuildStanding(), dialog.BuildButtons())
            .Padded(new Padding(50, 104, 50, 56))
            .Holding(
                dialog.mWinTitleObj = Outcome(Tone.Gold, "TXT_NO_400011",
                    Kit.Rays(720), Kit.Picture("trophy", 210), Kit.Sparkles(380, 200)),
                dialog.mLoseTitleObj = Outcome(Tone.Rare, "TXT_NO_400012", Kit.Picture(BattleArt.Emoji("cry"), 180, 180).At(0, -10)),
                Kit.CloseButton(dialog.CloseWnd).Floating(Anchor.TopRight, -14, 20));
        return Kit.Column(10,
            Kit.Gap(210),
            panel,
            dialog.gameShare = GameShare.Create(),
            dialog.mChristmasTip = ChristmasTip.Create(paysOut: true));
    });

    /// <summary>
    /// The picture stands 150 above the ribbon, in the room that the gap of 210 in Build keeps over
    /// the panel. The ribbon is 84 wider than the panel, so it juts out 42 on either side.
    /// </summary>
    static Node Outcome(Tone tone, string titleId, params IEnumerable<Node?> picture) => Kit.Stack(0, 0,
        Kit.Stack(0, 0, picture).At(0, 150),
        Kit.Ribbon(tone, Kit.Title(titleId)).Sized(Kit.PanelWidth + 84, 140)).Named("Outcome").Floating(Anchor.Top, 0, -26);

    /// <summary>
    /// The labels are handed back through out parameters, so one layout serves both players while
    /// each fills its own fields.
    /// </summary>
    static Node Side(bool isMe, Node head, out Label name, out Label points) => Kit.Column(4,
        head,
        name = Kit.Heading(width: 220).Font(28).Verbatim(),
        Kit.Tag(BattleParts.ToneOf(isMe), points = Kit.Number(), 170, 60));

    static Node Figure(string icon, string captionId, params IEnumerable<Node?> value) => Kit.Row(12,
        Kit.Picture(icon, 56),
        Kit.Caption(captionId, 230).Font(28).Aligned(TextAlign.Left),
        Kit.Row(4, value).AtLeast(200, 0).Justified(Anchor.Right));

    /// <summary>
    /// Only the opponent's head is kept in a field, as it is the one that Init refreshes from the
    /// battle's data.
    /// </summary>
    Node BuildSides() => Kit.Row(0,
        Side(isMe: true, BattleParts.Head(isMe: true, 140), out myName, out myPoints),
        Kit.Title(BattleTexts.Versus, 120).OnColor(Tone.Gold).Font(60),
        Side(isMe: false, otherHead = BattleParts.Head(isMe: false, 140), out otherName, out otherPoints));

    Node BuildStanding() => Kit.Well(
        Figure("rank", "TXT_NO_400013", scoreText = Kit.Heading().Hugging(200)),
        Figure("crown", BattleTexts.SeasonRank,
            rankUpObj = Kit.Glyph(Symbol.Up, 36).Tinted(Tone.Go.Bottom()),
            rankDownObj = Kit.Glyph(Symbol.Down, 36).Tinted(Tone.Alert.Bottom()),
            rankText = Kit.Heading().Hugging(150)));

    /// <summary>
    /// Both groups are built into the same column, and RefreshSeasonChange decides which is seen.
    /// </summary>
    Node BuildButtons() => Kit.Column(
        downObj = BattleParts.MatchButton("TXT_NO_400014", ticketText = Kit.Number().OnColor(Tone.Go).Font(42), OnClickMatch, 480),
        downBackObj = Kit.Column(12, Kit.Caption("TXT_NO_400015"), Kit.Button(Tone.Quiet, Texts.Back, CloseWnd).Named("Back")));
}
