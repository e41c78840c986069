namespace Game.HexBoard;

/// <summary>
/// One cell of a level layout or an undo snapshot; a digit of 0 means that it is empty. The coordinate is only checked
/// when it becomes a <see cref="Hex"/>.
/// </summary>
public record struct HexDTO(int Q, int R, int S, HexType HexType, int Digit)
{
    public HexDTO(Hex hex, HexType hexType, int digit) : this(hex.q, hex.r, hex.s, hexType, digit)
    {
    }

    public static implicit operator Hex(HexDTO cell) => new(cell.Q, cell.R, cell.S);

    public override readonly string ToString() => FormattableString.Invariant($"Q:{Q}/R:{R}/S:{S}");
}
