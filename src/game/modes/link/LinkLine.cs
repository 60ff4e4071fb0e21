namespace Varnell.Modes;

/// <summary>One short-lived piece of the line between two tiles. At rest a piece is entered from the left, and a corner turns upwards.</summary>
public sealed class LinkLine : Component
{
    const string Run = "line_light";
    const string Corner = "line_light_1";
    const string Red = "_red";
    const string Cross = "line_light_corner";

    /// <summary>Draws a piece on every cell between the path's ends. A failed path is red, and crossed out at its corners or its middle.</summary>
    public static void ShowLineEffect(List<AVec2> LinePath, bool _bis, Node lineRoot)
    {
        var points = LinePath.ConvertAll(cell => LinkGameManager.instance.GetSiteByCoordinateSystem(cell) + LInkConst.EffectOffset);
        var corners = new List<Vector2>();
        for (int k = 1; k < points.Count - 1; k++)
        {
            var (entering, leaving) = (Vector2.Normalize(points[k] - points[k - 1]), Vector2.Normalize(points[k + 1] - points[k]));
            float turn = MathF.Round(Vector2.Cross(entering, leaving));
            SetLineDir(Place((turn == 0 ? Run : Corner) + (_bis ? "" : Red), points[k], lineRoot), entering, turnsRight: turn < 0);
            if (turn != 0)
            {
                corners.Add(points[k]);
            }
        }

        foreach (var point in _bis ? [] : corners.DefaultIfEmpty((points[0] + points[^1]) / 2))
        {
            Place(Cross, point, lineRoot);
        }
    }

    protected override void OnFirstFrame() => Node.DestroyAfter(LInkConst.LineWaitSecond);

    static Node Place(string piece, Vector2 point, Node lineRoot) => Templates.Get(piece).Instantiate(lineRoot).Named(piece).At(point.X, point.Y);

    static void SetLineDir(Node piece, Vector2 entering, bool turnsRight)
    {
        piece.Rotation = float.RadiansToDegrees(MathF.Atan2(entering.Y, entering.X));
        piece.Scale = new Vector2(1, turnsRight ? -1 : 1);
    }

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
}
