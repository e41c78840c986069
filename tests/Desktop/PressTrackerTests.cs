namespace Desktop.Tests;

public sealed class PressTrackerTests
{
    // The steps are what the player and the desktop do: "down", "up", "move" with the button held; "hide" minimises the
    // window and "away" ends its pointer grab otherwise, after which SDL hears no release; "back" shows the window again,
    // and "focus" also tells it so. The result says for each release or move that reaches the game whether it had to bring
    // a press with it.
    [Theory]
    [InlineData("down up down up", "- -")]
    [InlineData("down move up", "- -")]
    [InlineData("down hide up focus down up", "+")]
    [InlineData("down hide up focus down move up", "+ -")]
    [InlineData("down hide up back down up focus", "+")]
    [InlineData("down away up focus down up", "+")]
    [InlineData("down away up back down up", "-")]
    [InlineData("hide focus down up", "-")]
    public void APressThatSdlSwallowsIsGivenBack(string steps, string restored)
    {
        var sdl = new SdlMouse();
        var tracker = new PressTracker();
        var answers = new List<string>();
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "down":
                    sdl.IsReallyDown = true;
                    if (!sdl.IsReportedDown)
                        tracker.Pressed();
                    sdl.IsReportedDown = sdl.IsHeard;
                    break;
                case "up":
                    sdl.IsReallyDown = false;
                    if (sdl.IsHeard && sdl.IsReportedDown)
                        answers.Add(Sign(tracker.Released()));
                    sdl.IsReportedDown &= !sdl.IsHeard;
                    break;
                case "move":
                    answers.Add(Sign(tracker.Moved(sdl.IsReportedDown, sdl.IsReallyDown)));
                    break;
                case "hide":
                    sdl.IsHeard = false;
                    tracker.Hidden(sdl.IsReportedDown);
                    break;
                case "away":
                    sdl.IsHeard = false;
                    break;
                case "back":
                    sdl.IsHeard = true;
                    break;
                case "focus":
                    sdl.IsHeard = true;
                    tracker.FocusGained(sdl.IsReportedDown, sdl.IsReallyDown);
                    break;
            }
        }

        Assert.Equal(restored, string.Join(' ', answers));
    }

    private static string Sign(bool value) => value ? "+" : "-";

    /// <summary>What SDL believes of the left button, and what is true.</summary>
    private sealed class SdlMouse
    {
        public bool IsReportedDown { get; set; }

        public bool IsReallyDown { get; set; }

        public bool IsHeard { get; set; } = true;
    }
}
