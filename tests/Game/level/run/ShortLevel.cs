using Game.HexBoard;
using Game.UI;

namespace Game.Tests;

/// <summary>A level that takes a step and a jump to win, but has only one turn.</summary>
internal static class ShortLevel
{
    private static readonly Hex[] Line = [new(0, -1, 1), new(0, 0, 0), new(0, 1, -1), new(0, 2, -2)];

    public static HeadlessGame RunOutOfTurns(HeadlessGame game)
    {
        game.StartLevel([.. Line.Zip([1, 0, 1, 0], (hex, digit) => new HexDTO(hex, HexType.Normal, digit))], turns: 1);
        Step(game);
        game.WaitForScreen(ScreenType.TurnGain);
        return game;
    }

    public static void Step(HeadlessGame game) => game.TapMove(Line[0], Line[1]);

    public static void Jump(HeadlessGame game) => game.TapMove(Line[1], Line[3]);
}
