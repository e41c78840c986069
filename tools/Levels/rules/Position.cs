namespace Tools.Levels;

/// <summary>Everything that changes during play, packed small enough to copy and compare. Masks have one bit a cell.</summary>
/// <param name="Digits">Four bits a cell.</param>
/// <param name="Tiles">The cells with a digit above 0.</param>
/// <param name="Stars">The stars not yet collected.</param>
/// <param name="Locked">The cell that the last move left, which this move may not enter.</param>
/// <param name="Total">The sum of the digits.</param>
public readonly record struct Position(UInt128 Digits, uint Tiles, uint Stars, uint Locked, int Total)
{
    private const int BitsPerDigit = 4;

    public bool IsCleared => Total == 0;

    public bool IsPerfect => IsCleared && Stars == 0;

    public int DigitAt(int cell) => (int)((ulong)(Digits >> (cell * BitsPerDigit)) & 0xF);

    public Position WithDigit(int cell, int digit) => this with
    {
        Digits = (Digits & ~Shifted(0xF, cell)) | Shifted(digit, cell),
        Tiles = digit > 0 ? Tiles | (1u << cell) : Tiles & ~(1u << cell),
        Total = Total - DigitAt(cell) + digit,
    };

    public Position After(Route route)
    {
        var digit = DigitAt(route.From);
        var next = WithDigit(route.From, 0);
        if (route.Lowers)
        {
            next = next.WithDigit(route.Over, DigitAt(route.Over) - 1);
            digit--;
        }

        return next.WithDigit(route.To, digit) with { Stars = Stars & ~(1u << route.To), Locked = 1u << route.From };
    }

    private static UInt128 Shifted(int digit, int cell) => (UInt128)(uint)digit << (cell * BitsPerDigit);
}
