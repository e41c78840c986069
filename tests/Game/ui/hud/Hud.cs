using Game.Framework;
using Game.HexBoard;
using Game.UI;
using static Game.HexBoard.PowerUpType;

namespace Game.Tests;

/// <summary>Works and reads the panel around a level.</summary>
internal static class Hud
{
    public static readonly PowerUpType[] PowerUps = [Undo, Swap, AddTile, DestroyDigit, ChangePlacement];

    /// <summary>Starts the game on a level that is one line of cells, with so many of each power-up.</summary>
    public static HeadlessGame StartLevel(string line, int stock = 9, int turns = 20)
    {
        var game = HeadlessGame.Start(
            Saves.AtLevel(2, 205).With(player => Array.ForEach(PowerUps, type => player.SetPowerUpAmount(type, stock))));
        game.StartLevel(Cells.Line(line), turns);
        return game;
    }

    public static string? BadgeOf(PowerUpType type) =>
        PowerUpGroupView.GetPowerUpRectTransform(type)!.FindInChildren<Label>()?.Text;

    extension(HeadlessGame game)
    {
        public PowerUpType PowerUp => game.Resolve<PowerUpController>().CurrentPowerUp;

        public string TurnsShown => game.Get<TurnInfoView>().Node.FindInChildren<Label>()!.Text;

        /// <summary>The star bar's and the information panel's sounds, if they have been left on.</summary>
        public IEnumerable<AudioSource> LoopingEffects =>
            game.Resolve<AudioController>().Node.FindAllInChildren<AudioSource>()
                .Where(source => source is { Loop: true, IsPlaying: true });

        public void Lift(PowerUpType type, int[] presses)
        {
            game.Click($"{type}Button");
            game.RunUntil(() => game.PowerUp == type);
            foreach (var index in presses)
            {
                game.Run(PowerUpController.FadeTime);
                game.TapCell(Cells.At(index));
            }
        }

        /// <summary>Returns when the button has dropped back into the bar.</summary>
        public void Use(PowerUpType type, int[] presses)
        {
            game.Lift(type, presses);
            if (type == Undo)
                game.Click("Activate");
            game.RunUntil(() => game.PowerUp == None);
        }
    }
}
