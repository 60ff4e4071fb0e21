namespace Varnell.Events;

/// <summary>The ring of lights around a slot machine's reels, with a shade that runs round it.</summary>
public sealed class Marquee : Component
{
    const int LightsAcross = 9;
    const int LightsDown = 6;

    /// <summary>Seconds for a step.</summary>
    public float marqueeSpd = 0.1f;

    /// <summary>Lights in the shade.</summary>
    public int marqueeLightNum = 8;

    public Image[] lightMaskList = [];

    float steps;

    /// <summary>1 is the idle pace, and 0 stops the shade.</summary>
    public float Speed { get; set; } = 1;

    public static Marquee Create(float width, float height) => Kit.View<Marquee>(marquee =>
    {
        Vector2[] corners = [new(-width, height), new(width, height), new(width, -height), new(-width, -height)];
        var places = corners.SelectMany((corner, side) =>
        {
            int count = side % 2 == 0 ? LightsAcross : LightsDown;
            return Enumerable.Range(0, count)
                .Select(light => Unfused.Lerp(corner, corners[(side + 1) % corners.Length], (float)light / count) / 2);
        });
        marquee.lightMaskList = [.. places.Select(place => EventKit.Picture("bulb", 44, 44).At(place.X, place.Y))];
        return Kit.Stack(width, height, marquee.lightMaskList.Select(light => light.Node)).Named("Marquee");
    });

    protected override void OnStep()
    {
        int count = lightMaskList.Length;
        steps = (steps + Speed * Clock.DeltaTime / marqueeSpd) % count;
        for (int behind = 0; behind < count; behind++)
        {
            lightMaskList[((int)steps + 1 + behind) % count].Alpha = Math.Min((float)behind / marqueeLightNum, 1);
        }
    }
}
