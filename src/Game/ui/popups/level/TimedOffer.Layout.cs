namespace Game.UI;

public sealed partial class TimedOffer
{
    private Node _holder = null!;
    private Button _button = null!;
    private CountdownClock _countdownClock = null!;

    /// <summary>The button gets a holder of its own, since a press also tweens its scale.</summary>
    public Node BuildLayout(string name, Action onClick, float width, float height, params IEnumerable<Node?> content)
    {
        var button = Kit.FaceButton(name, ButtonStyle.Gain, onClick, width, height, content)
            .With(Request).Keep(out _button).Keep(out _countdownClock);
        button.Get<ButtonLook>().GreysWhenDisabled = false;
        return Kit.Area(width, height, button).Keep(out _holder);
    }
}
