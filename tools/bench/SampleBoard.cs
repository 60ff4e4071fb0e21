using SkiaSharp;

namespace Dovoru.Tools;

/// <summary>
/// A background, 200 tiles and 20 texts without any of the game: the measure of the platform alone, and of the floor under it.
/// </summary>
static class SampleBoard
{
    const int TileCount = 200;
    const int TextCount = 20;
    const int Columns = 10;
    const int TilesInALayer = 100;
    const float TileScale = 0.6f;
    const float PixelsPerUnit = BenchWindow.Height / Camera.DesignHeight;

    static readonly Color Dimmed = new(0.6f, 0.6f, 0.6f);

    static Sprite Background => Assets.Atlas("background")[0];
    static Sprite Body => Assets.Sprite("textures_static/board/tile_body")!;

    /// <summary>Builds the board in the running game and gives its tiles.</summary>
    public static List<Node> Build()
    {
        Scene.Create("Background").Add(new SpriteView { Sprite = Background });
        var tiles = new List<Node>();
        for (int index = 0; index < TileCount; index++)
        {
            var tile = Scene.Create("Tile").Scaled(TileScale);
            tile.LocalPosition = PlaceOf(index) / Camera.CanvasUnitsPerWorldUnit;
            tile.Add(new SpriteView { Sprite = Body, Color = index < TilesInALayer ? Dimmed : Color.White });
            tiles.Add(tile);
        }

        var canvas = Canvas.Create("Texts");
        canvas.SetParent(Scene.Root);
        for (int index = 0; index < TextCount; index++)
        {
            var place = PlaceOf(index * TilesInALayer / TextCount);
            canvas.Holding(new Label { Text = $"Level {index}", OutlineColor = Color.Black }.OnNode().Sized(200, 50).At(place.X, place.Y));
        }

        return tiles;
    }

    /// <summary>The same background and tiles drawn straight to a canvas, untinted and on whole pixels.</summary>
    public static Timings MeasureFloor()
    {
        using var surface = BenchWindow.NewSurface();
        using var background = Rasterise(Background, PixelsPerUnit);
        using var body = Rasterise(Body, PixelsPerUnit * TileScale);
        var corner = (new Vector2(BenchWindow.Width, BenchWindow.Height) - new Vector2(body.Width, body.Height)) / 2;
        var places = Enumerable.Range(0, TileCount).Select(index => Vector2.Round(corner + PlaceOf(index) * PixelsPerUnit)).ToArray();
        return Timings.OfSteady(() =>
        {
            surface.Canvas.DrawImage(background, (BenchWindow.Width - background.Width) / 2, 0, SKSamplingOptions.Default);
            foreach (var place in places)
            {
                surface.Canvas.DrawImage(body, place.X, place.Y, SKSamplingOptions.Default);
            }
        });
    }

    static SKImage Rasterise(Sprite sprite, float scale) => Raster.ToImage(sprite.Rasterise(Vector2.Round(sprite.Size * scale)));

    /// <summary>In canvas units; the upper layer is shifted by half a tile.</summary>
    static Vector2 PlaceOf(int index)
    {
        var cell = new Vector2(index % Columns, index % TilesInALayer / Columns) + new Vector2(index / TilesInALayer - Columns + 0.5f) / 2;
        return cell * Body.Size * TileScale;
    }
}
