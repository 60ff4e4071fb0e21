using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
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

    // Spreads each pixel's alpha over its four channels, in both halves of a pair.
    static readonly Vector256<byte> AlphaBytes = Vector256.Create(Vector128.Create((ushort)0x0706).AsByte());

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
        var start = Unfused.Transform(new Vector2(0.5f, y + 0.5f), toImage) - new Vector2(0.5f);
        long stepU = ToFixed(toImage.M11), stepV = ToFixed(toImage.M12);
        long startU = ToFixed(start.X), startV = ToFixed(start.Y);

        // Only where one of the four lies in the image can a pixel change, and only where all four do can they be read unchecked.
        const long One = 1L << PlaceBits;
        var (from, to) = Reach(startU, stepU, -One, image.Width * One, startV, stepV, -One, image.Height * One, left, right);
        var (inFrom, inTo) =
            Reach(startU, stepU, 0, (image.Width - 1) * One, startV, stepV, 0, (image.Height - 1) * One, from, to);
        (inFrom, inTo) = inFrom < inTo ? (inFrom, inTo) : (to, to);

        long u = startU + from * stepU, v = startV + from * stepV;
        int x = from;
        for (; x < inFrom; x++, u += stepU, v += stepV)
        {
            var (upper, lower) = image.Around(u, v);
            Blend(row + x, upper, lower, u, v, tint);
        }

        if (Avx2.IsSupported)
        {
            var tints = Vector256.Create(tint, tint);
            for (; x + 1 < inTo; x += 2, u += 2 * stepU, v += 2 * stepV)
            {
                BlendPair(row + x, image.Inside(u, v), image.Inside(u + stepU, v + stepV), u, v, stepU, stepV, tints);
            }
        }

        for (; x < inTo; x++, u += stepU, v += stepV)
        {
            var (upper, lower) = image.Inside(u, v);
            Blend(row + x, upper, lower, u, v, tint);
        }

        for (; x < to; x++, u += stepU, v += stepV)
        {
            var (upper, lower) = image.Around(u, v);
            Blend(row + x, upper, lower, u, v, tint);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Blend(uint* pixel, ulong upper, ulong lower, long u, long v, Vector128<ushort> tint)
    {
        if ((upper | lower) != 0)
        {
            var column = Mix(Widen(upper), Widen(lower), WeightOf(v));
            var next = Vector128.Shuffle(column.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
            var color = Mix(column, next, WeightOf(u)) * tint >>> WeightBits;
            color += Widen(*pixel) * (ushort)(FullWeight - color[3]) >>> WeightBits;
            *pixel = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    /// <summary>Two neighbouring pixels at once, each as <see cref="Blend"/> paints it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void BlendPair(
        uint* pixels, (ulong Upper, ulong Lower) first, (ulong Upper, ulong Lower) second, long u, long v, long stepU, long stepV,
        Vector256<ushort> tint)
    {
        if ((first.Upper | first.Lower | second.Upper | second.Lower) == 0)
        {
            return;
        }

        var upper = Avx2.ConvertToVector256Int16(Vector128.Create(first.Upper, second.Upper).AsByte()).AsUInt16();
        var lower = Avx2.ConvertToVector256Int16(Vector128.Create(first.Lower, second.Lower).AsByte()).AsUInt16();
        var column = Mix(upper, lower, Vector256.Create(Vector128.Create(WeightOf(v)), Vector128.Create(WeightOf(v + stepV))));
        var next = Avx2.Permute4x64(column.AsUInt64(), 0b11_11_01_01).AsUInt16();
        var across = Vector256.Create(Vector128.Create(WeightOf(u)), Vector128.Create(WeightOf(u + stepU)));
        var color = Mix(column, next, across) * tint >>> WeightBits;
        var alpha = Avx2.Shuffle(color.AsByte(), AlphaBytes).AsUInt16();
        var below = Avx2.ConvertToVector256Int16(Vector128.Create((ulong)pixels[0], pixels[1]).AsByte()).AsUInt16();
        color += below * (Vector256.Create((ushort)FullWeight) - alpha) >>> WeightBits;
        var painted = Vector256.Narrow(color, color).AsUInt32();
        pixels[0] = painted[0];
        pixels[1] = painted[2];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> weight) =>
        ((from << WeightBits) + (to - from) * weight) >>> WeightBits;

    /// <summary>The columns from <paramref name="left"/> to <paramref name="right"/> whose places fall within both ranges.</summary>
    static (int From, int To) Reach(
        long startU, long stepU, long lowU, long highU, long startV, long stepV, long lowV, long highV, int left, int right)
    {
        var (fromU, toU) = Within(startU, stepU, lowU, highU);
        var (fromV, toV) = Within(startV, stepV, lowV, highV);
        return ((int)Math.Max(left, Math.Max(fromU, fromV)), (int)Math.Min(right, Math.Min(toU, toV)));
    }

    /// <summary>The columns x for which start + x * step lies from low up to high.</summary>
    static (long From, long To) Within(long start, long step, long low, long high)
    {
        if (step == 0)
        {
            return start >= low && start < high ? (long.MinValue / 2, long.MaxValue / 2) : (0, 0);
        }

        return step > 0
            ? (CeilingOf(low - start, step), CeilingOf(high - start, step))
            : (FloorOf(start - high, -step) + 1, FloorOf(start - low, -step) + 1);
    }

    static long CeilingOf(long dividend, long divisor) => -FloorOf(-dividend, divisor);

    static long FloorOf(long dividend, long divisor) => dividend >= 0 ? dividend / divisor : -((-dividend + divisor - 1) / divisor);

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
        public int Width => width;
        public int Height => height;

        /// <summary>The same, for a place whose four pixels are known to lie in the image.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (ulong Upper, ulong Lower) Inside(long u, long v)
        {
            uint* first = pixels + (v >> PlaceBits) * stride + (u >> PlaceBits);
            return (Unsafe.ReadUnaligned<ulong>(first), Unsafe.ReadUnaligned<ulong>(first + stride));
        }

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
