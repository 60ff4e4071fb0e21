namespace Varnell.Levels;

/// <summary>How a layered board arrives: its layers fly in from all sides, one after another.</summary>
public static class LayerFlyIn
{
    const float Distance = 20;
    const float LayerDelay = 0.1f;
    const float LayerFlight = 0.5f;

    /// <summary>Flies each child of the board to its world position in <paramref name="places"/>.</summary>
    public static Sequence Start(Node board, IReadOnlyList<Vector2> places)
    {
        var sides = Utils.RandomSort<Vector2>([-Vector2.UnitX, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY]);
        var flyIn = Tweens.Sequence(board);
        foreach (var (index, layer) in board.Children.Index())
        {
            layer.WorldPosition = places[index] + sides[index % sides.Count] * Distance;
            flyIn.Insert(index * LayerDelay, layer.TweenMove(places[index], LayerFlight));
        }

        return flyIn;
    }
}
