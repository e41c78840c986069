namespace Bench;

/// <summary>A screen whose frames can be measured.</summary>
/// <param name="Open">Brings a fresh stage to that screen.</param>
/// <param name="Budget">The most its median frame may cost, in reference frames.</param>
/// <param name="IsIdle">False for a scene that keeps starting animations, and so may allocate.</param>
/// <param name="IsDrawnWhole">For a still picture, of which the software window would draw nothing after its first frame.</param>
internal sealed record FrameScene(string Name, Func<Stage> Open, double Budget = 2, bool IsIdle = true, bool IsDrawnWhole = false)
{
    public static IReadOnlyList<FrameScene> All { get; } =
    [
        new("hexes", HexGrid.BuildFromNodes, Budget: 1.3, IsDrawnWhole: true),
        new("board", BoardFrames.AtRest, IsDrawnWhole: true),
        new("board-opening", BoardFrames.Opening, IsIdle: false),
        new("play-page", MenuFrames.PlayPage),
        new("play-page-last", MenuFrames.LastChapter),
        new("play-page-timer", MenuFrames.WaitingForALife),
        new("popup", MenuFrames.StartLevelPopup),
        new("ranking", RankingFrames.Scrolling, IsIdle: false),
        new("level", LevelFrames.InPlay),
        new("level-largest", LevelFrames.Largest),
        new("level-won", LevelFrames.SuccessPopup),
        new("level-paused", LevelFrames.Paused),
        new("level-swap", LevelFrames.Swapping),
    ];
}
