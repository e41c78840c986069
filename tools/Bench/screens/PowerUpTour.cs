/*
 * Goes into one level, plays a single recorded move and tries the power-up bar on the board that
 * results. The loop lifts each type and puts it back unused, so the single DestroyDigit in the
 * save is still there for the second half. That half spends it on a tile, then presses the button
 * again to bring up the offer.
 */
using Game.HexBoard;
using Solutions;

namespace Bench;

/// <summary>Every power-up lifted from the bar, one of them used, and the offer of an empty stock.</summary>
internal static class PowerUpTour
{
    private const int LevelId = 214;

    public static void Play(Album album)
    {
        // Exactly one: the first use must succeed and the next press must find the stock empty.
        using var game = HeadlessGame.Start(
            Saves.AtLevel(2, LevelId).With(player => player.SetPowerUpAmount(PowerUpType.DestroyDigit, 1)));
        var moves = RecordedSolutions.For(LevelId).ToArray();
        // Where the second recorded move starts. Once the first move has been played, a tile is
        // sure to lie there for the power-ups to act on.
        var tile = LevelTours.HexOf(moves[1].From);
        game.StartLevel();
        game.Play(moves[..1]);
        game.Run(Album.SettleSeconds);

        foreach (var type in Enum.GetValues<PowerUpType>().Except([PowerUpType.None]))
        {
            game.Click($"{type}Button");
            album.Take(game, $"{type}");
            // These two take a tile first and then a target, so there is a state in between to
            // show.
            if (type is PowerUpType.Swap or PowerUpType.ChangePlacement)
            {
                game.TapCell(tile);
                album.Take(game, $"{type}Chosen");
            }
            // A second press on the same button puts the power-up back without spending it.
            game.Click($"{type}Button");
            game.Run(Album.SettleSeconds);
        }

        game.Click("DestroyDigitButton");
        album.Film(game, "Lift", seconds: 1);
        game.TapCell(tile);
        album.Film(game, "Bomb", seconds: 2);
        // Lets the effect finish before the button is pressed again.
        game.Run(Album.SettleSeconds);
        game.Click("DestroyDigitButton");
        album.Take(game, "Offer");
        game.Click("BuyPowerUpButton");
        album.Take(game, "AfterTheOffer", after: 1);
    }
}
