using System.Numerics;

namespace Tools.Levels;

/// <summary>
/// A lower bound on the moves that a three-star win still needs. Each lowering jump takes 2 off the total, so their
/// number is known and only the steps are in doubt. For those, paint the grid in four colours by the parity of Q and R:
/// a jump keeps a tile on its colour, and always passes over another colour.
/// </summary>
internal sealed class MoveBound(Board board)
{
    public const int Unwinnable = 1000;

    private readonly uint[] _colours =
        [.. Enumerable.Range(0, 4).Select(colour => board.Mask(cell => (cell.Hex.Q & 1) + 2 * (cell.Hex.R & 1) == colour))];

    public int For(in Position position)
    {
        if (position.IsCleared)
            return position.IsPerfect ? 0 : Unwinnable;

        var jumps = position.Total / 2;
        var imprisoned = 0;
        var stepsForStars = 0;
        var stepsForPartners = 0;
        foreach (var colour in _colours)
        {
            var sum = 0;
            for (var tiles = position.Tiles & colour; tiles != 0; tiles &= tiles - 1)
            {
                var cell = BitOperations.TrailingZeroCount(tiles);
                var digit = position.DigitAt(cell);
                if (digit > jumps)
                    return Unwinnable;
                sum += digit;
                if ((board.Movable & (1u << cell)) == 0)
                    imprisoned += digit;
            }

            if (sum > jumps)
                stepsForPartners = 1;
            if ((position.Stars & colour) != 0 && (position.Tiles & board.Movable & colour) == 0)
                stepsForStars++;
        }

        if (position.Total % 2 != 0 || imprisoned > jumps)
            return Unwinnable;
        return Math.Max(jumps + Math.Max(stepsForStars, stepsForPartners), BitOperations.PopCount(position.Stars));
    }
}
