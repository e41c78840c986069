using Game.Shell;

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

    /// <summary>The level of the campaign that has the most cells.</summary>
    public static HeadlessGame Largest()
    {
        var (chapterId, levelId) = FindLargest();
        var game = HeadlessGame.Start(Saves.AtLevel(chapterId, levelId));
        game.StartLevel();
        return game;
    }

    /// <summary>The busiest popup, over the blurred level.</summary>
    public static Stage SuccessPopup()
    {
        var game = Largest();
        game.WinLevel();

        // Until its offer runs out, the popup counts down.
        game.RunUntil(() => game.ActiveNodes.All(node => node.Name != "WinMoreButton" || node.WorldScale.X == 0));
        return game;
    }

    public static Stage Paused() => After("PauseButton");

    /// <summary>A power-up waits for its target, with everything else dimmed.</summary>
    public static Stage Swapping() => After("SwapButton");

    private static (int ChapterId, int LevelId) FindLargest()
    {
        using var game = HeadlessGame.Launch();
        return ReferenceManager.ChaptersDict.Values
            .SelectMany(chapter => chapter.CLevels, (chapter, levelId) => (chapter.CId, levelId))
            .MaxBy(level => ZelvikDataHandler.GetLevelData(level.CId, level.levelId).Length);
    }

    private static Stage After(string button)
    {
        var game = InPlay();
        game.Click(button);
        return game;
    }
}
