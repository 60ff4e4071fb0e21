/*
 * Times drawing and overlap queries on sample scenes. MeasureDrawing runs its four scenes in order
 * on one board, so each starts from what the one before left. MeasureOverlaps builds its own
 * colliders and draws nothing.
 */
namespace Dovoru.Tools;

/// <summary>The benchmark's scenes that need only the platform. Each runs in an empty host.</summary>
static class PlatformBench
{
    const int ColliderCount = 999;

    public static void MeasureDrawing(GameHost host, BenchReport report)
    {
        using var window = new BenchWindow(host);
        var tiles = SampleBoard.Build();
        report.Add("200 tiles and 20 texts, redrawn in full", Timings.OfSteady(window.FullFrame));

        // The difference includes frames drawn in the warm-up, and is read only after the timing
        // has ended.
        int drawnBefore = window.FramesDrawn;
        var unchanged = Timings.OfSteady(window.Frame);
        report.Add($"The same, unchanged ({window.FramesDrawn - drawnBefore} frames drawn)", unchanged);

        report.Add("The same, one tile turning", Timings.OfSteady(() =>
        {
            tiles[^1].Rotation++;
            window.Frame();
        }));
        report.Add("The same, every tile changing size", Timings.OfSteady(() =>
        {
            tiles.ForEach(static tile => tile.SetScale(0.5f + 0.1f * MathF.Sin(Clock.Frame / 10f)));
            window.Frame();
        }));
    }

    public static void MeasureOverlaps(BenchReport report)
    {
        const int Side = 10;
        var colliders = new BoxCollider[ColliderCount];
        for (int index = 0; index < ColliderCount; index++)
        {
            // Each hundred colliders form a 10 by 10 layer, and odd layers are shifted by half a
            // unit. Collider 123 is in layer 1, at 3.5, 2.5.
            float shift = index / (Side * Side) % 2 / 2f;
            colliders[index] = Scene.Create("Tile").At(index % Side + shift, index / Side % Side + shift).Add<BoxCollider>();
        }

        // One list serves all the queries, so none is created inside the timed action.
        var found = new List<BoxCollider>();
        report.Add($"An overlap query for each of {ColliderCount} colliders", Timings.OfSteady(() =>
        {
            foreach (var collider in colliders)
            {
                collider.FindOverlaps(found);
            }
        }));
    }
}
