using Game.HexBoard;
using Game.UI;

namespace Game.Tests;

/// <summary>Levels whose outcome is a move or two away.</summary>
internal static class SmallLevels
{
    /// <summary>Three cells round which a lone odd tile can walk for as long as it has turns.</summary>
    public static readonly Hex[] Ring = [new(0, 0, 0), new(1, 0, -1), new(0, 1, -1)];

    /// <summary>A player at a level that is followed by no prompt.</summary>
    public static Save Player => Saves.AtLevel(1, 105);

    extension(HeadlessGame game)
    {
        public void StartRing(int turns) =>
            game.StartLevel([.. Ring.Select((hex, index) => new HexDTO(hex, HexType.Normal, index == 0 ? 1 : 0))], turns);

        public void UseUpTurns()
        {
            for (var level = game.Level; level.RemainingTurnCount > 0;)
                game.TapMove(Ring[level.CurrentTurnCount % Ring.Length], Ring[(level.CurrentTurnCount + 1) % Ring.Length]);
        }

        public void RunOutOfTurns()
        {
            game.StartRing(turns: 1);
            game.UseUpTurns();
            game.WaitForScreen(ScreenType.TurnGain);
        }

        public void StartAndWin()
        {
            game.StartLevel();
            game.WinLevel();
        }
    }
}
