namespace Varnell.Modes;

public sealed partial class LinkePlayCtrl
{
    public void DrawLine(bool _bis) => ShowLineEffect(Board.LinkeLinePath, Board.CornerList, _bis);

    /// <summary>Draws a piece on every cell between the path's ends. A failed path is red, and crossed out where it turns.</summary>
    public void ShowLineEffect(List<AVec2> LinePath, List<AVec2> Corner, bool _bis)
    {
        var (start, end) = (LinePath[0], LinePath[^1]);
        var pieceOnTile = Corner switch
        {
            [var first, var second, var third] => ShowThreeCorner(LinePath, start, first, second, third, end, _bis),
            [var first, var second] => ShowTwoCorner(LinePath, start, first, second, end, _bis),
            [var first] => ShowOneCorner(LinePath, start, first, end, _bis),
            _ => ShowNoCorner(LinePath, start, end, null, _bis),
        };
        pieceOnTile.Inactive().Destroy();

        // The crosses come last, to lie over the whole line.
        foreach (var point in Corner.Select(PointOf).DefaultIfEmpty((PointOf(start) + PointOf(end)) / 2))
        {
            SetCornerX(point, _bis);
        }
    }

    static Vector2 PointOf(AVec2 cell) => Board.GetSiteByCoordinateSystem(cell) + LInkConst.EffectOffset;

    /// <summary>Turns a piece along its run, and mirrors it when the next run leads off to the right.</summary>
    static void SetLineDir(AVec2 StartPoint, AVec2 End, Node CornerLineEffect, AVec2? Next)
    {
        var heading = PointOf(End) - PointOf(StartPoint);
        bool turnsRight = Next is { } next && Vector2.Cross(heading, PointOf(next) - PointOf(End)) < 0;
        CornerLineEffect.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        CornerLineEffect.Scale = new Vector2(1, turnsRight ? -1 : 1);
    }

    /// <summary>Draws one straight run, which ends in a corner if a next point follows, and gives its last piece.</summary>
    Node ShowNoCorner(List<AVec2> LinePath, AVec2 Start, AVec2 End, AVec2? NextPoint, bool _bis)
    {
        var pieces = LinePath[(LinePath.IndexOf(Start) + 1)..(LinePath.IndexOf(End) + 1)].ConvertAll(cell =>
        {
            string shape = cell == End && NextPoint is not null ? LinkLine.Corner : LinkLine.Run;
            return Place(_bis ? shape : shape + LinkLine.Red, PointOf(cell));
        });
        pieces.ForEach(piece => SetLineDir(Start, End, piece, NextPoint));
        return pieces[^1];
    }

    Node ShowOneCorner(List<AVec2> LinePath, AVec2 Start, AVec2 cornerPoint1, AVec2 End, bool _bis)
    {
        ShowNoCorner(LinePath, Start, cornerPoint1, End, _bis);
        return ShowNoCorner(LinePath, cornerPoint1, End, null, _bis);
    }

    Node ShowTwoCorner(List<AVec2> LinePath, AVec2 Start, AVec2 cornerPoint1, AVec2 cornerPoint2, AVec2 End, bool _bis)
    {
        ShowNoCorner(LinePath, Start, cornerPoint1, cornerPoint2, _bis);
        return ShowOneCorner(LinePath, cornerPoint1, cornerPoint2, End, _bis);
    }

    Node ShowThreeCorner(
        List<AVec2> LinePath, AVec2 Start, AVec2 cornerPoint1, AVec2 cornerPoint2, AVec2 cornerPoint3, AVec2 End, bool _bis)
    {
        ShowNoCorner(LinePath, Start, cornerPoint1, cornerPoint2, _bis);
        return ShowTwoCorner(LinePath, cornerPoint1, cornerPoint2, cornerPoint3, End, _bis);
    }

    void SetCornerX(Vector2 cornerPoint, bool _bis)
    {
        if (!_bis)
        {
            Place(LinkLine.Cross, cornerPoint);
        }
    }

    Node Place(string piece, Vector2 point) => Templates.Get(piece).Instantiate(LineRoot).Named(piece).At(point.X, point.Y);
}
