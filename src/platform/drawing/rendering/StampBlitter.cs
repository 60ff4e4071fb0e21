using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Blends turned and scaled images straight into a canvas that lies in memory. The drawing library's general path takes several
/// times as long for them, and spends as much on a clear pixel as on any other.
/// </summary>
sealed unsafe class StampBlitter : IDisposable
{
    // Places in the image are fixed-point numbers, so that a pixel comes out the same wherever its row is begun.
    const int PlaceBits = 24;
    const int WeightBits = 8;
    const int FullWeight = 1 << WeightBits;

    readonly SKPixmap target = new();
    readonly SKPixmap source = new();
    bool hasTarget;

    public void Begin(SKCanvas canvas) =>
        hasTarget = canvas.Surface?.PeekPixels(target) == true && target.ColorType == SKImageInfo.PlatformColorType;

    /// <summary>Paints what the stamp has in the area; false when it is one for the <see cref="StampPainter"/>.</summary>
    public bool TryPaint(in Stamp stamp, in Rect area)
    {
        if (!hasTarget || stamp.IsPixelAligned || !stamp.Middle.IsEmpty || stamp.Cut.Amount > 0
            || stamp.Shade is not { IsGrey: false, Brighten: 0 } || !Matrix3x2.Invert(stamp.Matrix, out var toImage)
            || stamp.Image?.PeekPixels(source) != true || source.ColorType != target.ColorType || source.AlphaType == SKAlphaType.Unpremul)
        {
            return false;
        }

        // A slanted edge fades out over a pixel. An upright one stays hard, so that neighbours leave no seam.
        var image =
            new Texels((uint*)source.GetPixels(), source.RowBytes / sizeof(uint), source.Width, source.Height, stamp.HasSlantedEdges);
        var bounds = stamp.Bounds.Intersect(area).Intersect(new Rect(0, 0, target.Width, target.Height));
        var tint = WeightsOf(stamp.Shade.Tint);
        var (pixels, stride) = (target.GetPixels(), target.RowBytes);
        for (int y = (int)bounds.Min.Y; y < (int)bounds.Max.Y; y++)
        {
            BlendRow((uint*)(pixels + (nint)y * stride), (int)bounds.Min.X, (int)bounds.Max.X, y, toImage, image, tint);
        }

        return true;
    }

    public void Dispose()
    {
        target.Dispose();
        source.Dispose();
    }

    // Compiled for the processor at hand from its first call, which code that is compiled ahead of time cannot be.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlendRow(uint* row, int left, int right, int y, in Matrix3x2 toImage, Texels image, Vector128<ushort> tint)
    {
        // From the middle of the window's pixel to the top left one of the four image pixels around it.
        var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toImage) - new Vector2(0.5f);
        long stepU = ToFixed(toImage.M11), stepV = ToFixed(toImage.M12);
        long u = ToFixed(start.X) + left * stepU, v = ToFixed(start.Y) + left * stepV;
        for (int x = left; x < right; x++, u += stepU, v += stepV)
        {
            var (upper, lower) = image.Around(u, v);
            if ((upper | lower) != 0)
            {
                var column = Mix(Widen(upper), Widen(lower), WeightOf(v));
                var next = Vector128.Shuffle(column.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
                var color = Mix(column, next, WeightOf(u)) * tint >>> WeightBits;
                color += Widen(row[x]) * (ushort)(FullWeight - color[3]) >>> WeightBits;
                row[x] = Vector128.Narrow(color, color).AsUInt32().ToScalar();
            }
        }
    }

    static long ToFixed(float value) => (long)(value * (1 << PlaceBits));

    static ushort WeightOf(long place) => (byte)(place >> (PlaceBits - WeightBits));

    static Vector128<ushort> WeightsOf(Color tint)
    {
        bool isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
        var color = isBlueFirst ? new Vector4(tint.B, tint.G, tint.R, 1) : new Vector4(tint.R, tint.G, tint.B, 1);
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * Math.Clamp(tint.A, 0, 1);
        var weights = Vector128.ConvertToUInt32(Vector4.Round(color * FullWeight).AsVector128());
        return Vector128.Narrow(weights, weights);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Widen(ulong twoPixels) => Vector128.WidenLower(Vector128.CreateScalar(twoPixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, ushort weight) =>
        ((from << WeightBits) + (to - from) * weight) >>> WeightBits;

    readonly struct Texels(uint* pixels, int stride, int width, int height, bool hasSoftEdges)
    {
        /// <summary>The two pairs of pixels around a place.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (ulong Upper, ulong Lower) Around(long u, long v)
        {
            long x = u >> PlaceBits, y = v >> PlaceBits;
            if ((ulong)x < (ulong)(width - 1) && (ulong)y < (ulong)(height - 1))
            {
                uint* first = pixels + y * stride + x;
                return (Unsafe.ReadUnaligned<ulong>(first), Unsafe.ReadUnaligned<ulong>(first + stride));
            }

            return x < -1 || y < -1 || x >= width || y >= height ? default : AtEdge(u, v);
        }

        (ulong Upper, ulong Lower) AtEdge(long u, long v)
        {
            const long Half = 1 << (PlaceBits - 1);
            long x = u >> PlaceBits, y = v >> PlaceBits;
            bool isCovered = hasSoftEdges || Contains((u + Half) >> PlaceBits, (v + Half) >> PlaceBits);
            return isCovered ? (At(x, y) | At(x + 1, y) << 32, At(x, y + 1) | At(x + 1, y + 1) << 32) : default;
        }

        bool Contains(long x, long y) => (ulong)x < (ulong)width && (ulong)y < (ulong)height;

        ulong At(long x, long y) =>
            hasSoftEdges && !Contains(x, y) ? 0 : pixels[Math.Clamp(y, 0, height - 1) * stride + Math.Clamp(x, 0, width - 1)];
    }
}
