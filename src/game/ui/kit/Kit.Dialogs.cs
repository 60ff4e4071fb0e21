namespace Varnell.Ui;

/// <summary>The parts that every template is made of, and the one place where the game's look is decided. See docs/kit.md.</summary>
public static partial class Kit
{
    public const float PanelWidth = 660;

    /// <summary>The room for a body inside a panel of the usual width.</summary>
    public const float InnerWidth = 560;

    public const float HeaderHeight = 140;

    const float HeroSize = 240;
    const float RibbonRise = 44;
    const float HeroOverlap = -14;

    /// <summary>A framed panel without ribbon or close button, as high as its body.</summary>
    public static T Dialog<T>(Func<T, Node> body) where T : QZDialog, new() =>
        Overlay<T>(dialog => Panel(Tone.Gold, body(dialog)));

    /// <summary>A framed panel as high as its body, with a ribbon, a close button and, if named, a hero icon.</summary>
    public static T Dialog<T>(string? titleId, Func<T, Node> body, string? hero = null, Look? look = null) where T : QZDialog, new() =>
        Dialog<T>(titleId, (dialog, _) => body(dialog), hero, look);

    /// <summary>The same, for a body that also reaches into the frame.</summary>
    public static T Dialog<T>(string? titleId, Func<T, DialogFrame, Node> body, string? hero = null, Look? look = null)
        where T : QZDialog, new() => Overlay<T>(dialog =>
    {
        var frame = Frame(titleId, look ?? Look.Sunny);
        frame.OnClose = dialog.OnClickCloseWnd;
        frame.Hero = hero is null ? null : Picture(hero, HeroSize).Named("Picture");
        frame.Panel.Holding(body(dialog, frame), frame.Ribbon, frame.Close);
        frame.Close.Clicked.Bind(frame.OnClose);
        return Column(0,
            frame.Hero is null ? Gap(RibbonRise) : Spotlit(frame.Hero), frame.Panel, frame.Footer is null ? null : Gap(), frame.Footer);
    });

    /// <summary>A dialog whose content stands straight on the veil. A press on the veil closes it, unless it disables that.</summary>
    public static T Overlay<T>(Func<T, Node> content) where T : QZDialog, new()
    {
        var dialog = Veil().Node.Add<T>();
        dialog.m_mask = dialog.Node;
        dialog.m_content = content(dialog).Named("Content");
        return dialog.Holding(dialog.m_content);
    }

    /// <summary>A full-screen dialog with a patterned backdrop and a header. The body is laid over the room below the header.</summary>
    public static T Screen<T>(string? titleId, Func<T, DialogFrame, Node> body, Tone tone = Tone.Quiet) where T : QZDialog, new() =>
        Overlay<T>(dialog =>
        {
            var title = Title(titleId, 480).OnColor(tone);
            var frame = new DialogFrame
            {
                Panel = Layer("Content", Backdrop(tone)).With(new HitArea()),
                Ribbon = Header(tone, title),
                Title = title,
                Close = CloseButton().At(Anchor.Right, -66, 8),
                OnClose = dialog.OnClickCloseWnd,
            };
            dialog.bIsFullScreen = true;
            frame.Panel.Holding(Layer("Body", body(dialog, frame)).Stretched(0, HeaderHeight, 0, 0), frame.Ribbon.Holding(frame.Close));
            frame.Close.Clicked.Bind(frame.OnClose);
            return frame.Panel;
        });

    /// <summary>A view that fills its parent, such as a lobby page.</summary>
    public static T Page<T>(Func<T, IEnumerable<Node?>> children) where T : Component, new() =>
        View<T>(view => Layer(typeof(T).Name, children(view)));

    /// <summary>A view of any shape: the component goes on the node that <paramref name="build"/> returns.</summary>
    public static T View<T>(Func<T, Node> build) where T : Component, new()
    {
        var view = new T();
        return build(view).Add(view);
    }

    /// <summary>Dims everything behind it and takes the pointer.</summary>
    public static Image Veil() => new Image { Color = Palette.Veil, IsHittable = true }.OnNode("Veil").Stretched();

    /// <summary>A patterned ground that fills its parent.</summary>
    public static Image Backdrop(Tone tone) => Scenery(Art.Piece("backdrop", tone));

    /// <summary>A picture that covers its parent without distortion.</summary>
    public static Image Scenery(Sprite? sprite) => new Image { Sprite = sprite, Fit = ImageFit.Cover }.OnNode("Background").Stretched();

    /// <summary>A coloured strip along the top of a page.</summary>
    public static Node Header(Tone tone, Node title) =>
        Piece("header", tone).Named("Header").Across(Anchor.Top, HeaderHeight).Holding(title.At(0, 10));

    /// <summary>A framed cream panel that lines up its children and takes their height.</summary>
    public static Node Panel(Tone frame, params IEnumerable<Node?> children) =>
        Column(children).Named("Panel").Padded(new Padding(50, 56, 50, 64)).AtLeast(PanelWidth, 0)
            .With(new Image { Sprite = Art.Piece("panel", frame), IsHittable = true });

    /// <summary>A banner around a <see cref="Title"/>.</summary>
    public static Node Ribbon(Tone tone, Node title)
    {
        title.Get<Label>()?.OnColor(tone);
        return Piece("ribbon", tone).Named("Ribbon").Holding(title.Sized(450, 76).At(0, 17));
    }

    static DialogFrame Frame(string? titleId, Look look)
    {
        var title = Title(titleId);
        return new DialogFrame
        {
            Panel = Panel(look.Frame).Padded(new Padding(50, 112, 50, 64)),
            Ribbon = Ribbon(look.Ribbon, title).Floating(Anchor.Top, 0, RibbonRise - 70).Sized(PanelWidth + 84, 140),
            Title = title,
            Close = CloseButton().Floating(Anchor.TopRight, -14, 20),
        };
    }

    static Node Spotlit(Node hero) =>
        Stack(hero.Width, hero.Height + HeroOverlap + RibbonRise / 2, Rays(720), Glow(420), hero.At(0, 4), Sparkles(380, 200))
            .Named("Hero");
}
