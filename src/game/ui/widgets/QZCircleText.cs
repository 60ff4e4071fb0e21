namespace Varnell.Ui;

/// <summary>Bends its node's text along a circle whose centre lies below it.</summary>
public class QZCircleText : Component, IGlyphMover
{
    /// <summary>0 leaves the text straight.</summary>
    public int radius = 100;

    /// <summary>How far apart the characters stand along the arc.</summary>
    public float spaceCoff = 1;

    Matrix3x2 IGlyphMover.MoveGlyph(Vector2 center) => ModifyMesh(center);

    /// <summary>What takes the character with that centre to its place on the circle.</summary>
    public Matrix3x2 ModifyMesh(Vector2 center)
    {
        if (radius == 0)
        {
            return Matrix3x2.Identity;
        }

        float clockwise = spaceCoff * center.X / radius;
        var (sine, cosine) = MathF.SinCos(clockwise);
        return Matrix3x2.CreateTranslation(-center)
            * Matrix3x2.CreateRotation(-clockwise)
            * Matrix3x2.CreateTranslation(radius * sine, center.Y + radius * (cosine - 1));
    }

    protected override void OnActivated() => Node.Get<Label>()?.GlyphMover = this;

    protected override void OnDeactivated() => Node.Get<Label>()?.GlyphMover = null;
}
