namespace Tools.Levels;

/// <summary>What the tutorial makes the player do. The game has these coordinates built in: the levels must fit.</summary>
public static class Lessons
{
    public static readonly IReadOnlyDictionary<int, Move[]> ForcedMoves = new Dictionary<int, Move[]>
    {
        [101] = [new(new(-2, 1), new(0, 1)), new(new(0, 1), new(2, -1))],
        [102] = [new(new(0, 2), new(0, 0)), new(new(0, 1), new(0, -1))],
        [103] = [new(new(0, -1), new(0, 1)), new(new(-1, 0), new(1, 0)), new(new(1, -1), new(-1, 1))],
    };

    public static readonly IReadOnlyDictionary<int, PowerUpUse> ForcedPowerUps = new Dictionary<int, PowerUpUse>
    {
        [108] = new PowerUpUse.Swap(new(-1, 2), new(-2, 3)),
        [114] = new PowerUpUse.Bomb(new(-1, 0)),
        [120] = new PowerUpUse.AddCell(new(0, 1)),
        [126] = new PowerUpUse.MoveCell(new(0, 0), new(0, -1)),
    };
}
