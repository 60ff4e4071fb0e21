/*
 * Builds the node tree of the event page and fills the page's fields on the way. Build puts Tasks,
 * MiniGames and Activities into one scrolling column; each of them stores in the page the nodes
 * that the refresh methods change later. The mini games and the activities share the card layout
 * of Entry. Clicks and animator events lead back into the page's own methods.
 */
namespace Varnell.Ui;

public sealed partial class EventPage
{
    const int TaskRows = 3;
    /// <summary>
    /// Half of the flip: the rows close for 0.2 s and are open again at 0.4 s.
    /// </summary>
    const float FlipTime = 0.2f;

    [Template("EventPage")]
    static Node Build() => Kit.Page<EventPage>(page =>
    [
        Kit.Backdrop(Tone.Go),
        Kit.Scroll(0, 0, page.ScrollContent = Kit.Column(14, Tasks(page), MiniGames(page), Activities(page)))
            .Stretched(0, LobbyConst.TopBarHeight, 0, LobbyConst.MenuHeight).With(new NestedScrollTool()),
    ]);

    static Node Tasks(EventPage page)
    {
        // The rows must exist before the panel is put together, as its column takes their nodes
        // from this list.
        page.objTaskItems = [.. Enumerable.Range(0, TaskRows).Select(_ => TaskItem.Create())];
        // Both text colours are white, so only the outline tells a price within reach from one
        // that is not.
        page.textGoldColor = [Color.White, Color.White];
        page.outLineGoldColor = [Tone.Go.Lip(), Tone.Alert.Lip()];
        page.AniEvent = new QZAnimatorEvent();
        // The width runs from 1 to 0 at 0.2 s and back to 1 at 0.4 s. The first event falls where
        // the width is 0, so that the tasks can be exchanged unseen; the second reports that the
        // flip is over.
        page.aniRefresh = new Animator(new Motion(RefreshMotion).ScaleX("", (0, 1), (FlipTime, 0), (2 * FlipTime, 1))
            .Event(FlipTime, RowsAreHidden).Event(2 * FlipTime, "end"));
        page.aniRefresh.EventRaised.Bind(page.AniEvent.NotifyEvent);
        return Kit.Panel(Tone.Gold,
            Kit.Heading("TXT_NO_250040"),
            Kit.Column(12, page.objTaskItems.Select(row => row.Node)).With(page.aniRefresh, page.AniEvent),
            Kit.Button(Tone.Go, Kit.Row(10,
                Kit.Glyph(Symbol.Refresh, 48),
                page.objFree = Kit.ButtonText(Texts.Free).OnColor(Tone.Go).Font(36).Sized(0, 60).Hugging(200),
                page.objGold = Kit.Row(4, Kit.Picture("gold", 48), page.textGoldCount = Kit.Number($"{RefreshPrice}", 76)),
                page.objVideo = Kit.Glyph(Symbol.Video, 48).Inactive(),
                page.textAdsTime = Kit.Number().Inactive()), page.OnClickRefresh, 320, 92)).Padded(new Padding(34, 44, 34, 56));
    }

    static Node MiniGames(EventPage page) => Kit.Column(14,
        Entry(Tone.Quiet, "clock", "TXT_NO_700013", page.textFastCount = Detail(), page.OnClickFastGame)
            .Holding(page.fastUnlockCtrl = UnlockAniControl.Create()),
        Entry(Tone.Rare, "chip", "TXT_NO_700012", null, page.OnClickSlotGame).Holding(page.slotUnlockCtrl = UnlockAniControl.Create()));

    static Node Activities(EventPage page) => page.eventRoot = Kit.Column(14,
        page.actFestival = Entry(Tone.Go, "avatar_dog", "TXT_NO_700001", page.timeFestival = Detail(), page.OnClickFestival),
        page.actSlot = Entry(Tone.Gold, "gold_3", "TXT_NO_700003", page.timeSlot = Detail(), page.OnClickSlotSpecial),
        page.actHalloween = Entry(Tone.Rare, "candy", "TXT_NO_250045", page.timeHalloween = Detail(), page.OnClickHalloween),
        page.actChristmas = Entry(Tone.Alert, "bell", "TXT_NO_250046", page.timeChristmas = Detail(), page.OnClickChristmas));

    static Label Detail() => Kit.Caption(null, 300).Aligned(TextAlign.Left);

    /// <summary>
    /// A null detail leaves the heading alone in the column, as for the slot game.
    /// </summary>
    static Node Entry(Tone tone, string icon, string titleId, Node? detail, Action onClick) => Kit.Card(tone, Kit.PanelWidth, 150,
        Kit.Picture(icon, 108).At(Anchor.Left, 84, 4),
        Kit.Column(0, Kit.Heading(titleId, 300).Font(32).Aligned(TextAlign.Left), detail).At(-16, 4),
        Kit.Button(Tone.Go, Texts.Go, onClick, 150, Kit.SmallButtonHeight).At(Anchor.Right, -104, 2));
}
