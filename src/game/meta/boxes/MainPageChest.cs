/*
 * Turns one of two running counters, levels passed or stars, into a chest that can be opened for a
 * reward. OnWake subscribes to the event of the chest's own counter and OnFirstFrame draws the
 * first state; both go through Refresh, which ends in OnRefreshUI. That method caches _isFull,
 * which decides what is shown and whether a tap does anything. ChestType has to be set before
 * OnWake, which picks the event by it.
 */
namespace Varnell.Meta;

/// <summary>A chest in the lobby that fills with new levels or with their stars, and pulses while it can be opened.</summary>
public sealed class MainPageChest : BaseUI
{
    public const int MAX_LEVEL_CHEST = 10;
    public const int MAX_STAR_CHEST = 1000;

    const float PulseScale = 1.05f;
    const float PulseSeconds = 0.5f;

    public MainPageChestType ChestType;
    public Node uiBar = null!;
    public Image uiProgress = null!;
    public Label uiTxtValue = null!;
    public Node uiBtnOpen = null!;

    Sequence? chestAnimation;
    bool _isFull;

    public enum MainPageChestType
    {
        Level,
        Star,
    }

    static DNewData Counters => Game.mNewData;

    bool CountsStars => ChestType == MainPageChestType.Star;

    Action<object?> Refresh => CountsStars ? OnHandleGetStar : OnHandlePassLevel;

    public static MainPageChest Create(MainPageChestType type) => Kit.View<MainPageChest>(chest =>
    {
        chest.ChestType = type;
        var picture = Kit.Picture(chest.CountsStars ? "chest_star" : "chest_wood");
        return Kit.SideIcon(picture, null, chest.OnClickBox).Named($"{type}Chest").Holding(
            chest.uiBar = Kit.Bar(124, chest.uiProgress = Kit.Fill(), chest.uiTxtValue = Kit.Number(), 32).At(0, -46),
            chest.uiBtnOpen = Kit.Tag(Tone.Go, Kit.Caption(Texts.Open), 140, 40).Named("Open").At(0, -46));
    });

    public void OnClickBox()
    {
        if (!_isFull)
        {
            return;
        }

        // The price is taken before the display is refreshed below, so a surplus carries over: 23
        // levels become 13, the chest is still full, and the next opening leaves 3.
        SpendOneChest();
        var rewards = Game.GenerateMainPageChestReward();
        JumpManager.instance.ShowDialog<FreeVideoRewards>("FreeVideoRewards", DialogAniType.Fade).mRewards = rewards;
        Refresh(null);
    }

    public void OnHandlePassLevel(object? payload) => OnRefreshUI(Counters.TotalPassLevel, MAX_LEVEL_CHEST);

    public void OnHandleGetStar(object? payload) => OnRefreshUI(Counters.TotalStar, MAX_STAR_CHEST);

    protected override void OnWake() => AddUIEvent(CountsStars ? UIEventID.GET_NEW_STAR : UIEventID.PASS_LEVEL, Refresh);

    protected override void OnFirstFrame() => Refresh(null);

    void SpendOneChest()
    {
        if (CountsStars)
        {
            Counters.TotalStar = Math.Max(Counters.TotalStar - MAX_STAR_CHEST, 0);
        }
        else
        {
            Counters.TotalPassLevel = Math.Max(Counters.TotalPassLevel - MAX_LEVEL_CHEST, 0);
        }
    }

    void OnRefreshUI(int passNumber, int max)
    {
        _isFull = passNumber >= max;
        uiTxtValue.Text = $"{passNumber}/{max}";
        // The cast keeps the fraction: 7 of 10 gives 0.7, where whole-number division would give
        // 0. The cap holds the fill at 1 when the count passes the maximum.
        uiProgress.FillAmount = Math.Min(1, (float)passNumber / max);
        uiBar.SetActive(!_isFull);
        uiBtnOpen.SetActive(_isFull);
        RunOpenAni(_isFull);
    }

    void RunOpenAni(bool isFull)
    {
        if (isFull)
        {
            // A refresh during the pulse keeps the running sequence instead of starting a second
            // one on the same node.
            chestAnimation ??= Tweens.Sequence(this)
                .Append(Node.TweenScale(PulseScale, PulseSeconds))
                .Append(Node.TweenScale(1, PulseSeconds))
                .SetLoops(Tween.Endless);
        }
        else
        {
            chestAnimation?.Kill();
            chestAnimation = null;
            // The sequence can be stopped between 1 and 1.05, so the scale is put back.
            Node.SetScale(1);
        }
    }
}
