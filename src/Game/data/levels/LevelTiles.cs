/*
 * Holds the type, digit and three coordinates of one cell, and copies them into a LevelTilesDTO
 * for writing.
 */
using Game.HexBoard;

namespace Game.Data;

/// <summary>One cell of a level file.</summary>
public sealed class LevelTiles : IDTOWrapper<LevelTilesDTO>
{
    public LevelTiles()
    {
    }

    public LevelTiles(HexType type, int digit, int q, int r, int s)
    {
        Type = type;
        Digit = digit;
        Q = q;
        R = r;
        S = s;
    }

    public HexType Type { get; set; }
    public int Digit { get; set; }
    public int Q { get; set; }
    public int R { get; set; }
    public int S { get; set; }

    public LevelTilesDTO CreateDTOClass() => new(Type, Digit, Q, R, S);
}
