/*
 * Checks toggle buttons and the ways in which a TovaButton that locks itself after a press is
 * unlocked again. Show puts a button on a node named "Button" and notes for each press whether it
 * was accepted, and Stage.Click then presses it by that name. Source is a component whose events
 * the button finds by name, which lets the tests try names and signatures that do not work.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class ButtonTests : FrameworkTest
{
    [Fact]
    public void AToggleButtonClickedTwiceLooksAsItDidAtFirst()
    {
        var mark = new Node("Mark");
        var button = new ToggleButton { ToggledObject = mark };
        Stage.Show(new Node("Button", mark).Sized(100, 100).With(new Image(), out var image).With(button));
        button.OnValueChanged += value => Calls.Add($"{value} {mark.ActiveSelf} {image.Color == Color.White}");

        Stage.Click("Button");
        Stage.Click("Button");
        // Each entry holds the new value, whether the mark is active and whether the image is
        // white; the second click undoes all three.
        Assert.Equal(["True True False", "False False True"], Calls);
    }

    [Theory]
    [InlineData("call")]
    [InlineData("delay")]
    [InlineData("event")]
    public void ALockingButtonRefusesPressesUntilItsOwnWayUnlocksIt(string way)
    {
        var source = Add(new Source());
        // The ways are switched on together to show which one wins. For "call" all three are on
        // and only the method call unlocks; for "delay" the delay beats the event; for "event" it
        // stands alone.
        Show(new TovaButton
        {
            ActivateWithMethodCall = way == "call",
            ActivateWithDelay = way != "event",
            DelayTime = 0.5f,
            ActivateWithEvent = true,
            TargetEventArgs = new(source.Node, nameof(Source), nameof(Source.Happened)),
        });
        var unlocks = new Dictionary<string, Action>
        {
            ["call"] = TovaButton.ActivateButtons,
            ["delay"] = () => Stage.Run(0.5f),
            ["event"] = source.Raise,
        };

        Stage.Click("Button");
        // The other ways are tried first and must leave the button locked, which the refused
        // second click proves.
        foreach (var other in unlocks.Where(unlock => unlock.Key != way))
            other.Value();
        Stage.Click("Button");
        unlocks[way]();
        Stage.Click("Button");
        Assert.Equal(["True", "False", "True"], Calls);
    }

    /// <summary>
    /// The lookup stops at the first step that fails: the component, then the event, then a handler
    /// that fits it. Four arguments are more than the handlers support.
    /// </summary>
    [Theory]
    [InlineData("Missing", "Happened", "Target Component not exist!")]
    [InlineData("Source", "Missing", "Target Event Info not exist!")]
    [InlineData("Source", "HappenedWithFour", "Method Info not exist!")]
    public void AnEventThatCannotBeHeardIsLoggedAndTheButtonStaysLocked(string component, string name, string message)
    {
        var button = Show(new TovaButton
        {
            ActivateWithEvent = true,
            TargetEventArgs = new(Add(new Source()).Node, component, name),
        });
        Stage.Click("Button");

        Assert.Equal($"[TovaButton] -> {message}", Assert.Single(Stage.Log).Message);
        Assert.False(button.IsClickable);
    }

    private TovaButton Show(TovaButton button)
    {
        // Refused presses raise the event too, with accepted set to false.
        button.OnButtonClicked += (accepted, _) => Calls.Add($"{accepted}");
        Stage.Show(new Node("Button").Sized(100, 100).With(button));
        return button;
    }

    /// <summary>
    /// Some tests name this class and its events in plain strings, so a rename must be repeated
    /// there.
    /// </summary>
    private sealed class Source : Component
    {
        public event Action<int, string>? Happened;

        public event Action<int, int, int, int>? HappenedWithFour;

        public void Raise()
        {
            Happened?.Invoke(1, "");
            HappenedWithFour?.Invoke(1, 2, 3, 4);
        }
    }
}
