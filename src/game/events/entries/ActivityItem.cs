/*
 * Shows one event as a banner that can be tapped to jump to it. Create builds the view, LoadData
 * fills it from the event's current configuration and settles whether a tap is accepted, and
 * OnStep keeps the countdown text current. Taps and countdown both depend on the configuration
 * that LoadData stored.
 */
namespace Varnell.Events;

/// <summary>An entry of the <see cref="ActivityDialog"/>.</summary>
public sealed class ActivityItem : ListItemBase
{
    public Image m_imgBackGround = null!;
    public Image m_imgIcon = null!;
    public QZLanguageText m_objName = null!;
    public Node m_objTime = null!;
    public Label m_txtTime = null!;
    public Node m_objLock = null!;
    public Node m_objSpecial = null!;
    public Label m_txtSpecial = null!;

    TActivity? cConfig;
    /// <summary>
    /// Set by LoadData; a tap goes by the answer of the last load.
    /// </summary>
    bool bEnableClick = true;

    public static ActivityItem Create() => Kit.View<ActivityItem>(entry => Kit.Stack(Kit.InnerWidth, EventKit.HeaderHeight, Kit.Tappable(
        entry.m_imgBackGround = EventKit.Header(null,
            entry.m_imgIcon = Kit.Picture(size: 150).At(-180, 0),
            entry.m_objName = Kit.Title(width: 340).Font(46).At(84, 28).Localised(),
            entry.m_objTime = Kit.Timer(entry.m_txtTime = Kit.Number()).At(84, -46),
            entry.m_objSpecial = Kit.Tag(Tone.Go, entry.m_txtSpecial = Kit.Number(), 130, 54).At(84, -46),
            entry.m_objLock = Kit.Picture("lock", 64).At(190, -46)),
        entry.OnClickEntry)));

    public void LoadData(string name)
    {
        cConfig = ActivityManager.instance.GetNowActivityConfig(name);
        // A name without a configuration hides the entry. The early return then leaves the former
        // pictures and texts as they were.
        Node.SetActive(cConfig is not null);
        if (cConfig is null)
        {
            return;
        }

        Node.Name = name;
        m_imgBackGround.Sprite = EventKit.Banner(cConfig.Banner);
        m_imgIcon.Sprite = Art.Icon(cConfig.Icon);
        m_objName.SetText(cConfig.Title);
        m_objTime.SetActive(cConfig.AType != ActivityLoadType.FIXED_ACT);

        // Only Quickmatch is limited by plays: when ActivityIsFree says no, the lock appears and a
        // tap shows a toast. For any other name the first test already gives true, so the lock
        // stays hidden.
        bool countsPlays = name == ActivityName.Quickmatch;
        bEnableClick = !countsPlays || ActivityManager.instance.ActivityIsFree(name);
        m_objSpecial.SetActive(countsPlays);
        m_txtSpecial.Text = FastTileGame.PlaysLeftText;
        m_objLock.SetActive(!bEnableClick);
    }

    public void OnClickEntry()
    {
        if (bEnableClick)
        {
            PushManager.instance.StopPush();
            JumpManager.instance.JumpSystemByID(cConfig!.JumpID);
        }
        else
        {
            ToastManager.Show(EventTexts.NoPlaysLeft);
        }
    }

    protected override void OnStep()
    {
        // The pattern also fails on null, so an entry without a configuration is skipped along
        // with the fixed events.
        if (cConfig is { AType: not ActivityLoadType.FIXED_ACT })
        {
            m_txtTime.Text = ActivityManager.instance.GetActivityRemainTime(cConfig.Name);
        }
    }
}
