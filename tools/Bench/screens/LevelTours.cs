/*
 * Drives single levels through the headless game and hands the album a picture or film at each
 * stage. Win replays a recorded solution but breaks it at one long move to show the selection and
 * the jump. Loss leaves a level through the pause menu, then starts another on a tiny board that
 * runs out of turns. Boards visits a level in each chapter with a fresh game every time. HexOf
 * turns recorded coordinates into the board's own, also for the power-up tour.
 */
using Game.HexBoard;
using Game.UI;
using Solutions;

namespace Bench;

/// <summary>A level from its start popup to each of its endings.</summary>
internal static class LevelTours
{
    public static void Win(Album album)
    {
        const int levelId = 214;
        using var game = HeadlessGame.Start(Saves.AtLevel(2, levelId));
        game.Click("PlayButton");
        album.Film(game, "StartLevel", seconds: 1.6f);
        album.Take(game, ScreenType.StartLevel);
        game.Click("StartLevelButton");
        album.Film(game, "IntoTheLevel", seconds: 4.8f);
        album.Take(game, ScreenType.InGame);

        var moves = RecordedSolutions.For(levelId).ToArray();
        // Finds the first move that goes more than one cell along Q or R: from (0,0) to (2,-1)
        // counts, from (0,0) to (1,-1) does not. With no such move the index is -1 and the slice
        // below throws, so the level chosen must have one in its solution.
        var jump = Array.FindIndex(moves, move => Math.Abs(move.From.Q - move.To.Q) > 1 || Math.Abs(move.From.R - move.To.R) > 1);
        game.Play(moves[..jump]);
        // The move is made as two separate taps, so that the selected tile can be photographed
        // between them.
        game.TapCell(HexOf(moves[jump].From));
        album.Take(game, "Selected", after: 0.5f);
        game.TapCell(HexOf(moves[jump].To));
        album.Film(game, "Jump", seconds: 0.8f);
        // Starts after the jump, which the two taps have already played.
        game.Play(moves[(jump + 1)..]);
        album.Film(game, "Win", seconds: 3);
        album.Film(game, "Success", seconds: 2.4f);
        // The two films have already let 5.4 seconds pass, so only a short wait is added.
        album.Take(game, ScreenType.LevelSuccess, after: 0.2f);
        album.Take(game, "OfferOver", after: 10);
        game.Click("MenuButton");
        album.Film(game, "BackToTheMenu", seconds: 4);
    }

    public static void Loss(Album album)
    {
        // Neighbouring cells, whose coordinates add up to 0. They must both be on the board laid
        // out below, as the one move goes from the first to the second.
        Hex[] pair = [new(0, 0, 0), new(1, 0, -1)];
        using var game = HeadlessGame.Start(Saves.AtLevel(3, 305));
        game.StartLevel();
        game.Click("PauseButton");
        album.Film(game, "Pause", seconds: 0.6f);
        album.Take(game, "Paused");
        game.Click("MainMenuButton");
        album.Take(game, ScreenType.ExitLevel);
        game.Click("Leave");
        game.WaitForPage(MainMenuPageType.Play);

        // Replaces the level's own board with three cells and a single turn, so that one move is
        // enough to run out.
        game.StartLevel(
            [new(pair[0], HexType.Normal, 1), new(pair[1], HexType.Normal, 0), new(new(0, 1, -1), HexType.Normal, 0)],
            turns: 1);
        game.TapMove(pair[0], pair[1]);
        album.Take(game, ScreenType.TurnGain);
        // Declining the offer of more turns is what leads to the failure screen.
        game.Click("CloseButton");
        album.Film(game, "Failed", seconds: 2.4f);
        album.Take(game, ScreenType.LevelFailed);
    }

    /// <summary>The card and the last level of every chapter: between them every kind of cell and the largest boards.</summary>
    public static void Boards(Album album)
    {
        for (var chapter = 1; chapter <= 7; chapter++)
        {
            // Gives 130 for chapter 1, up to 730 for chapter 7.
            var levelId = chapter * 100 + 30;
            using var game = HeadlessGame.Start(Saves.AtLevel(chapter, levelId));
            album.Take(game, $"Chapter{chapter}");
            game.StartLevel();
            album.Take(game, $"Level{levelId}");
        }
    }

    /// <summary>
    /// The parts are passed on unchecked, so the caller's cell must already be a valid coordinate.
    /// </summary>
    public static Hex HexOf((int Q, int R, int S) cell) => new(cell.Q, cell.R, cell.S);
}
