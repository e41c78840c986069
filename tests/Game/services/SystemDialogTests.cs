/*
 * Opens a system dialog over a pressable shade while time stands still, and checks that it answers
 * exactly once and lets neither clicks nor Escape through to what lies beneath.
 */
using Desktop;
using Game.UI;

namespace Game.Tests;

public sealed class SystemDialogTests
{
    [Theory]
    [InlineData("Buy", true)]
    [InlineData("Cancel", false)]
    [InlineData(null, false)]
    public void ItIsAnsweredOnceWhileTimeStandsStillAndNothingGetsPastIt(string? button, bool answer)
    {
        using var stage = new Stage();
        var (answers, leaks) = (new List<bool>(), 0);
        stage.Show(Kit.Shade().Pressable(() => leaks++));
        Input.Cancelled += () => leaks++;
        Clock.TimeScale = 0;

        SystemDialog.Test("Store", "Buy this?", "Buy", answers.Add);
        stage.Run(1);
        stage.ClickAt(new Vector2(0, -900));
        if (button is null)
            stage.Press(Key.Escape);
        else
            stage.Click(button);
        // Repeats the click and Escape before any time has run, when a second answer or a leak
        // would show.
        stage.ClickAt(Input.PointerPosition);
        stage.Press(Key.Escape);
        stage.Run(1);

        Assert.Equal([answer], answers);
        Assert.Equal(0, leaks);
        Assert.Empty(stage.Texts);
    }
}
