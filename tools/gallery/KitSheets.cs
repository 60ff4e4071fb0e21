/*
 * Renders a table of named sheets to PNG files, without starting a game through GameDriver. Write
 * picks the sheets by name and gives each its own run of EmptyHost; Photograph sets up the
 * managers and a canvas, lets the sheet's action fill it, steps the host for a fixed number of
 * frames and takes the picture. Most actions only put together nodes from Kit, while the dialogs
 * come from Templates and the effects from EffectManager.
 */
namespace Dovoru.Tools;

/// <summary>Draws every part of the kit, and the dialogs that belong to no feature.</summary>
static class KitSheets
{
    /// <summary>
    /// Has to outlast the 0.2 seconds that ShowEffects waits, or that sheet would be taken before
    /// its effects begin. Many more frames would miss them at the other end, as they are short.
    /// </summary>
    const int FramesToSettle = 24;

    /// <summary>
    /// Each read builds the array anew, but nothing is drawn until an action gets its canvas. The
    /// name is also the file's name, so two sheets with the same name would overwrite each other.
    /// </summary>
    static (string Name, Action<Node> Show)[] Sheets =>
    [
        ("kit-buttons", canvas => canvas.Holding(Kit.Backdrop(Tone.Quiet), Buttons())),
        ("kit-figures", canvas => canvas.Holding(Kit.Scenery(Art.Icon("background/bg_lobby")), Figures())),
        ("kit-dialog", canvas => canvas.Holding(Kit.Scenery(Art.Icon("background/bg_lobby")), Result())),
        ("kit-festival", canvas => canvas.Holding(Kit.Scenery(Art.Icon("background/bg_10052")), Festival())),
        ("kit-screen", canvas => canvas.Holding(FullScreen())),
        ("kit-confirm", canvas => Open<Confirm>(canvas).SetText("Do you really want to leave? This level will start again.", false)),
        ("kit-tip", canvas => Open<ContentTip>(canvas).Load(Texts.Help, Texts.TapToContinue)),
        ("kit-bubble", ShowBubbleAndToast),
        ("kit-effects", ShowEffects),
        ("kit-celebration", canvas => ShowEffect(canvas.Holding(Kit.Backdrop(Tone.Quiet)), SharedEffects.Celebration, Vector2.Zero)),
    ];

    /// <summary>Returns how many sheets were written.</summary>
    public static int Write(string directory, string? only)
    {
        // The filter matches anywhere in the name, whatever its case: "BU" writes kit-buttons and
        // kit-bubble.
        var wanted = Array.FindAll(Sheets, sheet => sheet.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase));
        Directory.CreateDirectory(directory);
        foreach (var (name, show) in wanted)
        {
            EmptyHost.Run(host => File.WriteAllBytes(Path.Combine(directory, name + ".png"), Photograph(host, show)));
        }

        return wanted.Length;
    }

    static byte[] Photograph(GameHost host, Action<Node> show)
    {
        // Size and managers come before the sheet's action, because the actions ask for icons,
        // templates and effects while they build.
        host.Resize((int)Camera.DesignWidth, (int)Camera.DesignHeight);
        AssetManager.instance.Init();
        GM.Initialize();
        var canvas = Canvas.Create("Canvas");
        canvas.SetParent(null);
        show(canvas);
        // Delayed and animated parts move on only as the host steps, so a picture taken straight
        // after show would catch them at their start.
        for (int frame = 0; frame < FramesToSettle; frame++)
        {
            host.Step();
        }

        using var screenshots = new Screenshots();
        return screenshots.Take(host);
    }

    /// <summary>
    /// The template is looked up by the type's own name, so Open&lt;Confirm&gt; needs a template
    /// called Confirm that carries a Confirm component. The scenery is laid on the canvas first and
    /// the dialog goes on top of it.
    /// </summary>
    static T Open<T>(Node canvas) where T : QZDialog =>
        Templates.Get(typeof(T).Name).Instantiate(canvas.Holding(Kit.Scenery(Art.Icon("background/bg_lobby")))).Require<T>();

    /// <summary>
    /// The grid takes its buttons from the Tone enum, so a new tone appears without a change here.
    /// Switch and checkbox come twice, to show them on and off.
    /// </summary>
    static Node Buttons() => Kit.Panel(Tone.Gold,
        Kit.Grid(2, 270, 104, Enum.GetValues<Tone>().Select(tone => Kit.Button(tone, Texts.Continue).Node)),
        Kit.Row(Kit.PriceButton(Kit.Number("1,200")), Kit.VideoButton(Texts.Free, width: Kit.ButtonWidth)),
        Kit.Row(
            Kit.Button(Tone.Quiet, Symbol.Undo).Holding(Kit.Badge(Kit.Number("4"))),
            Kit.Button(Tone.Quiet, Symbol.Settings).Holding(Kit.Dot()),
            Kit.RoundButton(Tone.Quiet, Symbol.Help),
            Kit.Button(Tone.Go, Texts.Claim, width: 180, height: Kit.SmallButtonHeight).Also(button => button.IsInteractable = false)),
        Kit.Tabs(Kit.Tab(Texts.Rewards), Kit.Tab(Texts.Free), Kit.Tab(Texts.Help)),
        Kit.Row(Kit.Switch().Also(on => on.IsOn = true), Kit.Switch(), Kit.Checkbox().Also(on => on.IsOn = true), Kit.Checkbox()),
        Kit.Input(Texts.TapToContinue),
        Kit.Divider(),
        Kit.LinkButton(Texts.NoThanks));

    /// <summary>
    /// The number 1234567890 shows each digit once. In the tray, slots 0 to 2 hold a tile and 3 to
    /// 6 stay empty.
    /// </summary>
    static Node Figures() => Kit.Column(34,
        Kit.Row(40,
            Kit.Counter(Kit.Picture("gold"), Kit.Number("1,280"), () => { }),
            Kit.Counter(Kit.Picture("star"), Kit.Number("27"), width: 150)),
        Kit.Title(Texts.Rewards),
        Kit.Bar(400, Kit.Fill(Tone.Gold, 0.7f), onScene: true),
        Kit.Row(
            Kit.SideIcon(Kit.Picture("chest_wood"), Kit.Number("7/10")),
            Kit.SideIcon(Kit.Picture("gift_red"), Kit.Number("46:30:12")).Holding(Kit.Dot()),
            Kit.Timer(Kit.Number("2d 14:09")),
            Kit.Seal(Kit.Number("-70%"))),
        Kit.Row(Kit.Digits(times: true).Also(digits => digits.SetNumber(1234567890)), Kit.Hand()),
        Kit.Row(Kit.Bubble(Kit.Paragraph(Texts.TapToContinue, 300)), Kit.Tag(Tone.Go, Kit.Caption(Texts.New)), Kit.Spinner()),
        Kit.Tray(720, 150, Kit.Row(6,
            Enumerable.Range(0, 7).Select(slot => (slot < 3 ? Kit.Tile(Kit.Picture("heart"), 88) : Kit.Slot()).Node)).At(0, 6)),
        Kit.Button(Tone.Go, Texts.Play, width: 400, height: 140));

    /// <summary>
    /// The bar's fill and its label are set apart from each other and have to be kept in step by
    /// hand: 42 of 60 is 0.7.
    /// </summary>
    static Node Result() => Kit.Dialog<QZDialog>(Texts.Rewards, _ => Kit.Column(
        Kit.Well(Kit.Heading(Texts.Claimed, 500), Kit.Bar(480, Kit.Fill(Tone.Go, 0.7f), Kit.Number("42 / 60"))),
        Kit.Row(Cell("gold", "x40"), Cell("hint", "x2"), Cell("shuffle", "x1").Holding(Kit.Selection())),
        Kit.Caption(Texts.TapToContinue),
        Kit.Row(Kit.Button(Tone.Quiet, Symbol.Home, size: 100), Kit.Button(Tone.Go, Texts.Next, width: 400))), hero: "chest_gold_open");

    /// <summary>
    /// This builder takes the frame as well, because the footer is set on the frame and not
    /// returned with the content.
    /// </summary>
    static Node Festival() => Kit.Dialog<QZDialog>(Texts.Help, (_, frame) =>
    {
        frame.Footer = Kit.VideoButton(Texts.Double);
        return Kit.Pager(Kit.InnerWidth, 300, Kit.Picture("pig", 280), Kit.Picture("map", 280), Kit.Picture("shop", 280));
    }, hero: "candy", Look.Halloween);

    static Node FullScreen() => Kit.Screen<QZDialog>(Texts.Rewards, (_, _) =>
        Kit.Scroll(0, 0, Kit.Column(12, Enum.GetValues<Tone>().Select(ListRow)).Padded(20)).Stretched());

    /// <summary>
    /// As in the dialog, the label must match the fill: 4 of 10 is 0.4.
    /// </summary>
    static Node ListRow(Tone tone) => Kit.Card(tone, 700, 160,
        Cell("gold_3", "x500").At(Anchor.Left, 84, 2),
        Kit.Heading(Texts.Rewards, 300).Aligned(TextAlign.Left).At(-30, 28),
        Kit.Bar(300, Kit.Fill(tone, 0.4f), Kit.Number("4 / 10")).At(-30, -26),
        Kit.Button(Tone.Go, Texts.Claim, width: 180, height: Kit.SmallButtonHeight).At(Anchor.Right, -112, 0));

    /// <summary>
    /// Open also lays the scenery, so it runs before the chest is added to the canvas. Init comes
    /// last, when the chest that it is given already has its place.
    /// </summary>
    static void ShowBubbleAndToast(Node canvas)
    {
        var chest = Kit.Picture("chest_wood").At(320, -300);
        var bubble = Open<BubblePop>(canvas);
        canvas.Holding(chest).Add<ToastManager>().CreatToast(Texts.PleaseWait, true);
        bubble.Init("10022,40|10018,2|10019,1", chest);
    }

    // Most effects are over in half a second, so they start late and are caught in full bloom.
    static void ShowEffects(Node canvas)
    {
        const float delay = 0.2f;
        canvas.Holding(Kit.Scenery(Art.Icon("background/bg_10001")));
        string[] names =
        [
            SharedEffects.ClearBurst, SharedEffects.Coin, SharedEffects.Star, SharedEffects.UnlockLight,
            .. Enumerable.Range(30001, 5).Select(item => $"E_Click_{item}"),
        ];
        foreach (var (index, name) in names.Index())
        {
            // Places the nine effects three to a row, and the whole-number division picks the row.
            // Index 4 gives x = 1 * 2.5 - 2.5 = 0 and y = 3.5 - 1 * 3.5 = 0, the middle; index 8
            // gives 2.5 and -3.5.
            Tweens.After(delay, () => ShowEffect(null, name, new Vector2(index % 3 * 2.5f - 2.5f, 3.5f - index / 3 * 3.5f)));
        }
    }

    static void ShowEffect(Node? parent, string name, Vector2 position) => EffectManager.instance.ShowEffect(name, 1, position, parent);

    static Node Cell(string icon, string count) => Kit.Cell(Kit.Picture(icon), Kit.Number(count));
}
