namespace Bench;

/// <summary>A screen whose frames can be measured.</summary>
/// <param name="Open">Brings a fresh stage to that screen.</param>
/// <param name="Budget">The most its frame may cost, in reference frames; within a budget it may not allocate either.</param>
/// <param name="IsIdle">False for a scene that keeps starting animations, and so may allocate.</param>
internal sealed record FrameScene(string Name, Func<Stage> Open, double? Budget = null, bool IsIdle = true)
{
    public static IReadOnlyList<FrameScene> All { get; } =
    [
        new("hexes", HexGrid.BuildFromNodes, Budget: 1.3),
        new("board", BoardFrames.AtRest, Budget: 2),
        new("board-opening", BoardFrames.Opening, Budget: 2, IsIdle: false),
        new("play-page", () => HeadlessGame.Start(Saves.AtLevel(2, 204))),
        new("ranking", RankingFrames.Scrolling, Budget: 2, IsIdle: false),
        new("level", LevelFrames.InPlay, Budget: 2),
        new("level-paused", LevelFrames.Paused, Budget: 2),
        new("level-swap", LevelFrames.Swapping, Budget: 2),
    ];
}
