namespace Varnell.Modes;

/// <summary>A short-lived piece of the line between two tiles. At rest it is entered from the left, and a corner turns upwards.</summary>
public sealed class LinkLine : Component
{
    public const string Run = "line_light";
    public const string Corner = "line_light_1";
    public const string Cross = "line_light_corner";

    /// <summary>Ends the name of a piece of a line that failed.</summary>
    public const string Red = "_red";

    public Routine? CoroutineTask { get; private set; }

    protected override void OnFirstFrame() => CoroutineTask = StartRoutine(Expire());

    [Template(Run)]
    static Node BuildRun() => Piece("line_run", Tone.Gold.Top());

    [Template(Run + Red)]
    static Node BuildRedRun() => Piece("line_run", Tone.Alert.Bottom());

    [Template(Corner)]
    static Node BuildCorner() => Piece("line_corner", Tone.Gold.Top());

    [Template(Corner + Red)]
    static Node BuildRedCorner() => Piece("line_corner", Tone.Alert.Bottom());

    [Template(Cross)]
    static Node BuildCross() => Kit.Piece("close").Sized(62, 66).Holding(Kit.Glyph(Symbol.Close, 32).At(0, 3)).With(new LinkLine());

    static Node Piece(string sprite, Color color) =>
        new Image { Sprite = Art.Static($"modes/{sprite}"), Color = color }.OnNode().Sized(LInkConst.OFFSET_Y).With(new LinkLine());

    IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(LInkConst.LineWaitSecond);
        Node.Destroy();
    }
}
