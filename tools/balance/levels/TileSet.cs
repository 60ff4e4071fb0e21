/*
 * Holds up to 256 tile indexes in four 64-bit words, so that union, intersection and difference
 * each take a few bit operations and change neither operand.
 */
using System.Runtime.Intrinsics;

namespace Dovoru.Tools;

/// <summary>A set of a board's tiles by their index, as bits, because balancing plays millions of games.</summary>
readonly struct TileSet(Vector256<ulong> bits)
{
    public const int Capacity = 256;

    readonly Vector256<ulong> bits = bits;

    public bool IsEmpty => bits == Vector256<ulong>.Zero;

    public int Count =>
        BitOperations.PopCount(bits[0]) + BitOperations.PopCount(bits[1]) + BitOperations.PopCount(bits[2])
        + BitOperations.PopCount(bits[3]);

    /// <summary>
    /// Tile 70 is bit 6 of word 1. The index must lie from 0 to 255.
    /// </summary>
    public static TileSet Of(int tile) => new(Vector256<ulong>.Zero.WithElement(tile / 64, 1UL << (tile % 64)));

    public static TileSet Of(IEnumerable<int> tiles) => tiles.Aggregate(default(TileSet), (set, tile) => set | Of(tile));

    public static TileSet operator |(TileSet a, TileSet b) => new(a.bits | b.bits);

    public static TileSet operator &(TileSet a, TileSet b) => new(a.bits & b.bits);

    /// <summary>
    /// AndNot keeps the bits of a that are not in b, so removing an absent tile changes nothing.
    /// </summary>
    public static TileSet operator -(TileSet a, TileSet b) => new(Vector256.AndNot(a.bits, b.bits));

    public bool Contains(int tile) => (bits[tile / 64] >> (tile % 64) & 1) != 0;
}
