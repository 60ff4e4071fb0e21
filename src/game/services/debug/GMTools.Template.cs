/*
 * Lays out the testers' screen as a scrolling column of sections, and a small notice that stands
 * in for updates. Build calls one method for each section; these create the lines and, while doing
 * so, store the inputs and value labels in the dialog's fields, through which the click handlers
 * reach them. Section, Line, Command, Value and Entry keep sizes and names uniform.
 */
namespace Varnell.Services;

// Only testers see these screens, so their words are not translated.
public sealed partial class GMTools
{
    const float ControlHeight = 72;

    /// <summary>In the order of the choices.</summary>
    static string[] LanguageCodes => ["TW", "CN", "JP", "DE", "KO", "FR", "ES", "EN", "PT", "RU"];

    /// <summary>
    /// Each step becomes one button 100 wide. With the heading of 126 and the value of 90, four
    /// buttons take 616 of the 710 that a section asks for; a fifth would need 716 before any
    /// spacing.
    /// </summary>
    static int[] LevelSteps => [1, 10, 100, 1000];

    [Template("GMTools")]
    static Node Build() => Kit.Screen<GMTools>(null, (dialog, frame) =>
    {
        frame.Title.Showing("Test tools");
        frame.OnClose = dialog.OnClickClose;
        // The arguments run in this order, which is also the order on the screen, and running them
        // is what fills the dialog's fields.
        var sections = Kit.Column(14, Items(dialog), Progress(dialog), Rewards(dialog), Slots(dialog), Languages(dialog), Device(dialog));
        return Kit.Scroll(740, 1180, sections.Padded(new Padding(0, 10, 0, 10))).Stretched(14, 0, 14, 10);
    });

    /// <summary>
    /// Needs no class of its own: a plain QZDialog is enough, as its one button only closes it.
    /// </summary>
    [Template("HotUpdata")]
    static Node BuildHotUpdate() => Kit.Dialog<QZDialog>(Texts.Notice, dialog => Kit.Column(
        Kit.Paragraph().Showing($"{App.ProductName} {App.Version} takes no updates while it runs."),
        Kit.Button(Tone.Go, Texts.Ok, dialog.OnClickCloseWnd).Named("OK")),
        hero: "clock");

    /// <summary>
    /// OnClickAddItems tells the packs apart by number alone, 1 for gold, 2 for props and 3 for
    /// tickets, so a change here must match it.
    /// </summary>
    static Node Items(GMTools dialog) => Section(
        Line("Item", dialog.itemIdEntry = Entry("id"), dialog.itemCountEntry = Entry("count"), Command("Add", dialog.OnClickAddItem)),
        Line("Packs",
            Command("Gold", () => dialog.OnClickAddItems(1)),
            Command("Props", () => dialog.OnClickAddItems(2)),
            Command("Tickets", () => dialog.OnClickAddItems(3))));

    static Node Progress(GMTools dialog) => Section(
        Line("Level",
            [dialog.levelText = Value(90), .. LevelSteps.Select(step => Command($"+{step}", () => dialog.OnClickAddLevel(step), 100))]),
        Line("Score", dialog.scoreText = Value(), dialog.scoreEntry = Entry("score"), Command("Set", dialog.OnClickAddScore)),
        dialog.gameScoreText = Kit.Paragraph(null, 640).Font(22));

    static Node Rewards(GMTools dialog) => Section(
        Line("Pig", dialog.pigText = Value(), dialog.pigEntry = Entry("amount"), Command("Fill", dialog.OnClickGoldPig)),
        Line("Mail", dialog.mailText = Value(),
            Command("Gifts", dialog.OnClickAddServerMail), Command("Roses", dialog.OnClickAddDecompMail)),
        Line("Doubled",
            dialog.doubleCountText = Value(),
            Command("Once", dialog.OnClickOnceDouble),
            Command("Reset", dialog.OnClickResetDouble)));

    static Node Slots(GMTools dialog) => Section(
        Line("Slots",
            dialog.slotCountEntry = Entry("spins"),
            Command("Plain", dialog.OnClickSlot, 110),
            Command("1", dialog.OnClickSlotAt1, 110),
            Command("2", dialog.OnClickSlotAt2, 110)),
        dialog.slotResult = Kit.Paragraph(null, 640).Font(22));

    /// <summary>
    /// The handler gets the position counted from 1: TW sends 1, CN 2 and RU 10. Reordering or
    /// inserting a code therefore changes which language a button picks. Ten codes in five columns
    /// make two rows.
    /// </summary>
    static Node Languages(GMTools dialog) => Section(
        Kit.Grid(5, 116, ControlHeight,
            LanguageCodes.Select((code, index) => Command(code, () => dialog.OnClickLanguage(index + 1), 116))));

    /// <summary>
    /// Commands are quiet by default; only the one that erases the save passes the alert tone, to
    /// set it apart from its neighbours.
    /// </summary>
    static Node Device(GMTools dialog) => Section(
        Line("Log", dialog.logLinesEntry = Entry("lines"), Command("Share", dialog.ShareLog), Command("Update", dialog.HotUpdateModel)),
        Line("Revenue",
            Command("1 ad", () => dialog.TestAdsRevenue(1)),
            Command("50 ads", () => dialog.TestAdsRevenue(50)),
            Command("Erase save", dialog.OnClickClear, tone: Tone.Alert)),
        Line("Server", GM_ServerTimer.Create().Sized(520, 48)));

    static Node Section(params Node[] lines) => Kit.Well(lines).AtLeast(710, 0);

    /// <summary>
    /// The name is used twice, as the visible heading put before the parts and as the name of the
    /// row's node.
    /// </summary>
    static Node Line(string name, params Node[] parts) =>
        Kit.Row(8, parts.Prepend(Kit.Heading(null, 126).Font(28).Aligned(TextAlign.Left).Showing(name))).Named(name);

    /// <summary>
    /// The name also becomes the node's name, so two commands with the same caption can be told
    /// apart only by the line they are in.
    /// </summary>
    static Node Command(string name, Action onClick, float width = 170, Tone tone = Tone.Quiet) =>
        Kit.Button(tone, Kit.ButtonText().Showing(name), onClick, width, ControlHeight).Named(name);

    static Label Value(float width = 170) => Kit.Heading(null, width).Font(28);

    /// <summary>
    /// The hint names the node and is written straight into the placeholder's label, so it appears
    /// as it stands, without translation. The label is reached with Require, so the input must have
    /// a placeholder.
    /// </summary>
    static TextInput Entry(string hint) =>
        Kit.Input(null, 170).Sized(170, ControlHeight).Named(hint).Also(entry => entry.Placeholder!.Node.Require<Label>().Text = hint);
}
