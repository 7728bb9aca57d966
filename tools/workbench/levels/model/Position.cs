using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlik.Workbench;

/// <summary>All that can change on a board, between two turns. It has no padding, so it compares as words.</summary>
struct Position
{
    public const int MostMovers = 16;

    /// <summary>The cell of a mover that has died or left.</summary>
    public const byte Gone = byte.MaxValue;

    /// <summary>The cell of each sliding piece, the hero's first.</summary>
    public MoverCells Movers;

    public CellSet Blocks;

    /// <summary>A bit for each coin, quest object and barrier that is no longer there.</summary>
    public uint Cleared;

    public byte Coins;
    public byte Evidence;
    public bool Berserk;
    public bool EnemiesStunned;

    public readonly int Hero => Movers[0];

    public static bool Same(in Position a, in Position b) => WordsOf(a).SequenceEqual(WordsOf(b));

    public static int Hash(in Position position)
    {
        ulong hash = 0;
        foreach (ulong word in WordsOf(position))
            hash = (BitOperations.RotateLeft(hash, 29) ^ word) * 0x9E3779B97F4A7C15;
        return (int)(hash >> 33);
    }

    static ReadOnlySpan<ulong> WordsOf(in Position position) =>
        MemoryMarshal.Cast<Position, ulong>(new ReadOnlySpan<Position>(in position));

    [InlineArray(MostMovers)]
    public struct MoverCells
    {
        byte cell;
    }
}
