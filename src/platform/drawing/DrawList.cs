using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>What one frame shows, from back to front. The list is reused, and filling it allocates nothing.</summary>
public sealed class DrawList
{
    const float FaintestAlpha = 0.5f / 255;

    readonly List<DrawCommand> commands = [];

    public int Count => commands.Count;

    internal ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Clear() => commands.Clear();

    /// <summary>Adds an artwork stretched over a local rectangle, or a plain rectangle when <paramref name="art"/> is null.</summary>
    public void Add(Artwork? art, in Rect rect, in DrawState state, Shade shade, float sliceScale = 0, Cut cut = default)
    {
        float alpha = MathF.Min(shade.Tint.A * state.Alpha, 1);
        bool isVisible = alpha > FaintestAlpha && cut.Amount < 1 && !rect.IsEmpty && MathF.Abs(state.World.GetDeterminant()) > 0;
        if (isVisible && rect.Transform(state.World).Overlaps(state.Clip))
        {
            shade = new Shade(shade.Tint.WithAlpha(alpha), shade.IsGrey || state.IsGrey, shade.Brighten);
            commands.Add(new DrawCommand(art, rect, state.World, state.Clip, shade, sliceScale, cut));
        }
    }

    internal void CopyFrom(DrawList other)
    {
        commands.Clear();
        commands.AddRange(other.Commands);
    }
}
