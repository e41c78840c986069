namespace Game.Level;

public sealed partial class GeniusAnimationManager
{
    private const float MixSeconds = 0.18f;

    private readonly Image _background = new();
    private Color _color;

    public Node BuildLayout(GeniusType type)
    {
        _color = GeniusArt.ColorOf(type);
        SkeletonGraphic.Data = GeniusArt.FullRig(type);

        // The pivot makes it grow up from its waist.
        var skeleton = new Node("Skeleton") { Pivot = Anchor.Bottom };
        return new Node(
                type.ToString(),
                new Node("Frame").Stretched().With(_background).Inactive(),
                skeleton.Stretched().With(SkeletonGraphic).With(_animator))
            .Stretched()
            .With(this);
    }

    /// <summary>A framed figure draws in until its elbows clear the frame and its waist rests on the rim.</summary>
    private void PlaceFigure(bool isFramed)
    {
        var figure = SkeletonGraphic.Node;
        (figure.AnchorMin, figure.AnchorMax) = isFramed ? (new(0.07f, 0.045f), new(0.93f, 0.905f)) : (Vector2.Zero, Vector2.One);
    }

    /// <summary>Painted once, where a tint would be worked out again in every frame.</summary>
    private Collage InOwnColor(Sprite frame)
    {
        var whole = Rect.Around(Vector2.Zero, frame.NativeSize);
        var light = new DuotoneSprite(Sprite.Load("mascots/frame-light"), _color, Color.White);
        return new Collage(frame.NativeSize, new PictureLayer(light, whole), new PictureLayer(frame, whole));
    }
}
