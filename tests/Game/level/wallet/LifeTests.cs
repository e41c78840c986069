/*
 * Starts with one life and moves the clock by multiples of the configured gain period, to check
 * the lives regained while the program is closed or minimised.
 */
using Game.Level;
using Game.Shell;

namespace Game.Tests;

public sealed class LifeTests
{
    private static TimeSpan Period => TimeSpan.FromMinutes(ReferenceManager.Configs.LifeGainFrequency);

    /// <summary>
    /// Being away for 2.25 periods adds two lives to the one and leaves 0.75 to wait. Fifty periods
    /// stop at five lives, and a clock set back keeps the life and a full wait.
    /// </summary>
    [Theory]
    [InlineData(2.25, 3, 0.75)]
    [InlineData(0.5, 1, 0.5)]
    [InlineData(50, 5, 0)]
    [InlineData(-50, 1, 1)]
    public void LivesComeBackWhileTheGameIsClosedAndAClockSetBackTakesNone(
        double periodsAway, int lives, double periodsToNext)
    {
        using var first = StartWithOneLife();

        using var second = first.Relaunch(Period * periodsAway);
        second.WaitForStartUp();

        Assert.Equal(lives, second.Lives);
        Assert.Equal(periodsToNext, LifeController.Instance.GetTimeSpanForNextLifeGain() / Period, tolerance: 0.03);
    }

    [Fact]
    public void ALongPauseGrantsEveryLifeThatIsDueAndKeepsTheRestOfTheTime()
    {
        using var game = StartWithOneLife();

        game.Minimise(Period * 2.5);
        game.Run(2);
        Assert.Equal(3, game.Lives);

        // This half joins the half left over from the 2.5 periods and completes a life.
        game.Minimise(Period * 0.5);
        game.Run(2);
        Assert.Equal(4, game.Lives);
    }

    private static HeadlessGame StartWithOneLife()
    {
        var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        while (game.Lives > 1)
            LifeController.Instance.LoseLife(LifeLoseTrigger.Fail);
        return game;
    }
}
