namespace Game.UI;

/// <summary>A bare message screen for the screen manager alone: its second child pops in and out.</summary>
public sealed class Popup(Label text) : BaseScreen
{
    private const float InSeconds = 0.5f;
    private const float OutSeconds = 0.3f;

    public string Message { get; set; } = "";

    private Node Box => Node.Children[1];

    protected override void OnShow() => text.Text = Message;

    protected override void OnAnimationIn() =>
        Box.Scaled(0).TweenScale(Vector3.One, InSeconds).WithEase(Ease.OutBack).OnComplete(OnAnimationInEnd);

    protected override void OnAnimationOut() =>
        Box.TweenScale(Vector3.Zero, OutSeconds).WithEase(Ease.OutCubic).OnComplete(OnAnimationOutEnd);
}
