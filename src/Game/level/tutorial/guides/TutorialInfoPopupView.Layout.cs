using Game.UI;

namespace Game.Level;

// Laid out large, since lessons show the bubble at 0.6 to 0.75 of its size.
public sealed partial class TutorialInfoPopupView
{
    private const float MaxTextWidth = 1180;
    private const float MinTextWidth = 500;
    private const float Outline = 9;
    private const float Edge = 22;
    private const float Radius = 84;
    private const float TailWidth = 130;
    private const float TailHeight = 100;

    private static readonly Vector2 Padding = new(90, 58);
    private static readonly TextStyle Speech = TextStyle.Figure.In(Palette.Ink);

    private static readonly Sprite Bubble = new BoxSprite(box =>
    [
        new(box, Radius, Palette.Ink),
        new(box.Grown(-Outline), Radius - Outline, Color.Hex("#C9A06A")),
        new(new Rect(new Vector2(Outline, Outline + Edge), box.Size - new Vector2(2 * Outline, 2 * Outline + Edge)),
            Radius - Outline, Color.White, Color.Hex("#FFEBC2")),
    ]);

    private Label _descriptionText = null!;
    private AlphaGroup _fade = null!;
    private Node _continueButton = null!;
    private Node _tail = null!;

    public Node BuildLayout() => Kit.Surface("SpeechBubble", Bubble, 0, 0,
            Kit.Picture("tutorial/bubble-tail", TailWidth, TailHeight)
                .Pinned(Anchor.Bottom).At(Anchor.Top, 0, -20).Keep(out _tail),
            Kit.TextBox("", Speech, MaxTextWidth, 0, Anchor.Top).Pinned(Anchor.Top, 0, -Padding.Y).Keep(out _descriptionText),
            Kit.MainButton("Continue", OnContinueButtonClicked)
                .Pinned(Anchor.Top).At(Anchor.Bottom, 0, -Kit.Gap).Keep(out _continueButton))
        .Do(bubble => bubble.Pivot = Anchor.Top)
        .With(new AlphaGroup(), out _fade)
        .With(this)
        .Inactive();

    /// <summary>Gives the bubble the size of a text, so that it stands still while that is typed.</summary>
    public void FitTo(string text)
    {
        var size = _descriptionText.Measure(text, MaxTextWidth);
        _descriptionText.Node.SizeDelta = new Vector2(MaxTextWidth, size.Y);
        Node.SizeDelta = new Vector2(Math.Max(size.X, MinTextWidth), size.Y + Edge) + 2 * Padding;
    }

    /// <summary>Slides the tail along the top edge, as near to the speaker as the corners allow.</summary>
    /// <param name="scale">The scale that the bubble is opening to.</param>
    public void AimAt(Node speaker, float scale)
    {
        var reach = Node.Size.X / 2 - Radius - TailWidth / 2;
        var x = (speaker.WorldRect.Center.X - Node.Position.X) / scale;
        _tail.AnchoredPosition = _tail.AnchoredPosition with { X = Math.Clamp(x, -reach, reach) };
    }
}
