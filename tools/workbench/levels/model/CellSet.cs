/*
 * Packs cell numbers 0 to 191 into three words held inside the struct, so assigning a set copies
 * it.
 */
using System.Runtime.CompilerServices;

namespace Vorlik.Workbench;

/// <summary>A set of cell numbers, a bit each, with room for the largest board.</summary>
[InlineArray(Words)]
struct CellSet
{
    public const int Capacity = Words * 64;
    const int Words = 3;

    ulong word;

    /// <summary>
    /// Names each word by hand, so it must change together with Words.
    /// </summary>
    public readonly int Count =>
        BitOperations.PopCount(this[0]) + BitOperations.PopCount(this[1]) + BitOperations.PopCount(this[2]);

    /// <summary>
    /// A ulong shift uses only the low six bits of its count: cell 70 is bit 6 of word 1.
    /// </summary>
    public readonly bool Contains(int cell) => (this[cell >> 6] & (1UL << cell)) != 0;

    public void Add(int cell) => this[cell >> 6] |= 1UL << cell;

    public void Remove(int cell) => this[cell >> 6] &= ~(1UL << cell);

    public void KeepOnly(in CellSet other)
    {
        for (int i = 0; i < Words; i++)
            this[i] &= other[i];
    }

    /// <returns>Whether this set has grown.</returns>
    public bool AddAll(in CellSet other)
    {
        ulong added = 0;
        for (int i = 0; i < Words; i++)
        {
            // Has to precede the merge, after which no bit would look new.
            added |= other[i] & ~this[i];
            this[i] |= other[i];
        }

        return added != 0;
    }
}
