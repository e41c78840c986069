using Game.Scenes;

namespace Game.Tests;

public sealed class FirstUsesTests
{
    /// <summary>
    /// The steps run on a thread of their own before anything is loaded, and one that throws ends the steps after it
    /// without a word to the player: each must stand on plain values and its own data.
    /// </summary>
    [Fact]
    public void EveryStepRunsBeforeTheGameExists()
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                foreach (var step in FirstUses.Steps)
                    step();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });

        thread.Start();
        thread.Join();

        Assert.Null(failure);
    }
}
