namespace Bench;

/// <summary>The whole game in a level with a full board: the background's figures, the panel, the mascot and the bar.</summary>
internal static class LevelFrames
{
    public static Stage InPlay()
    {
        var game = HeadlessGame.Start(Saves.AtLevel(2, 214));
        game.StartLevel(BoardFrames.Cells, turns: 20);
        return game;
    }

    public static Stage Paused() => After("PauseButton");

    /// <summary>A power-up waits for its target, with everything else dimmed.</summary>
    public static Stage Swapping() => After("SwapButton");

    private static Stage After(string button)
    {
        var game = InPlay();
        game.Click(button);
        return game;
    }
}
