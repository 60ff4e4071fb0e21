namespace Dovoru.Platform;

/// <summary>A sprite in its node's rectangle, tinted by the colour; without a sprite, the plain colour.</summary>
public class Image : Graphic, IMeasurable
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The scale of a nine-slice sprite's edges; 0 stretches it as a whole.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool IsFillReversed { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>How far the colours move towards white, from 0 to 1.</summary>
    public float Brighten { get; set; }

    /// <summary>How opaque the sprite must be under the pointer to be hit; with 0 the whole rectangle counts.</summary>
    public float HitAlpha { get; set; }

    public float PreferredWidth => Sprite?.Size.X ?? 0;
    public float PreferredHeight => Sprite?.Size.Y ?? 0;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.Size = Sprite.Size;
        }
    }

    public override bool Contains(Vector2 localPoint)
    {
        var area = Area();
        return base.Contains(localPoint) && (HitAlpha == 0 || Sprite is null
            || (area.Contains(localPoint) && Sprite.AlphaAt((localPoint - area.Min) / area.Size) >= HitAlpha));
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var clipped = Fit == ImageFit.Cover ? state with { Clip = state.Clip.Intersect(Node.Rect.Transform(state.World)) } : state;
        var cut = FillAmount < 1 ? new Cut(1 - FillAmount, FillMethod, IsFillReversed) : default;
        list.Add(Sprite, Area(), clipped, new Shade(Color, IsGrey, Brighten), Fit == ImageFit.Stretch ? SliceScale : 0, cut);
    }

    Rect Area()
    {
        var rect = Node.Rect;
        if (Sprite is null || Fit == ImageFit.Stretch)
        {
            return rect;
        }

        var ratio = rect.Size / Sprite.Size;
        return Rect.Around(rect.Center, Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)));
    }
}
