/*
 * Checks start-up behaviour in the shell: a low-memory report during a level, the fallback version
 * stamp, the splash scene's answers and the bounds of a smoothed value. The first test drives a
 * whole headless game, the splash test a bare stage, and the others call the code directly.
 */
using Game.Shell;

namespace Game.Tests;

public sealed class StartUpComponentTests
{
    [Fact]
    public void ALowMemoryMessageLeavesALevelPlayable()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        game.StartLevel();
        game.Draw().Dispose();

        game.Runtime.ReportLowMemory();

        Assert.Contains(game.Log, entry => entry.Message.Contains("RECEIVED LOW MEMORY WARNING"));
        game.Draw().Dispose();
        game.WinLevel();
    }

    [Fact]
    public void TheVersionFallsBackWhereTheBuildLeftNoStamp()
    {
        var version = VersionProvider.Of(typeof(Runtime).Assembly);
        Assert.Equal(("none-auto", 1), (version.Commit, version.BuildNumber));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(2)]
    public void TheSecondSplashAnswersEachRequestOnceHoweverSoonItIsClosed(float shownSeconds)
    {
        using var stage = new Stage();
        stage.Show();
        stage.Runtime.Scenes.Register(SplashController.SceneName, SplashController.BuildScene);
        List<string> answers = [];

        SplashController.Open(() => answers.Add("opened"));
        stage.Run(shownSeconds);
        // With 0 or 0.3 seconds shown, the close may arrive while the splash is still opening, yet
        // "opened" must still come first.
        SplashController.Close(delay: 0, () => answers.Add("closed"));
        stage.Run(3);

        Assert.Equal(["opened", "closed"], answers);
        Assert.Single(stage.Runtime.Scenes.Loaded);
    }

    /// <summary>
    /// One step covers at most 20 * 0.5 = 10. A target of 100 lies farther off, so the value stops
    /// at the bound 8, while 9 is within one step and is reached although it exceeds the bound.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 8)]
    [InlineData(-100, 0, -8)]
    [InlineData(9, 0, 9)]
    [InlineData(12, 2, 4)]
    public void ASmoothValueIsBoundedOnlyOnItsWay(float target, int filterSamples, float expected) =>
        Assert.Equal(expected, new SmoothValue(0, maxChangeRate: 20, -8, 8, filterSamples).PullTowards(target, deltaT: 0.5f));
}
