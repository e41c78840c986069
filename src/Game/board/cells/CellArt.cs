namespace Game.HexBoard;

/// <summary>The pictures that cells of every kind share, and the scale at which all cell art is drawn.</summary>
public static class CellArt
{
    /// <summary>A slab is 200 pixels of art and 5 world units wide.</summary>
    public const float PixelsPerUnit = 40;

    public static readonly Sprite Slab = Sprite.Load("cells/normal");
    public static readonly Sprite Token = Sprite.Load("cells/token");
    public static readonly Sprite ChosenToken = Sprite.Load("cells/token-selected");
    public static readonly Sprite ChosenGlow = Sprite.Load("cells/highlight-selected");

    public static readonly Template CurrentHighlight = Highlight("CurrentHighlight", ChosenGlow);
    public static readonly Template MovableHighlight = Highlight("MovableHighlight", Sprite.Load("cells/highlight-target"));

    public static readonly Template Shadow = new(
        () => Picture("Shadow", new Image(Sprite.Load("cells/shadow")), BoardConstants.TILE_SHADOW_SCALE.X), startsActive: false);

    /// <summary>The size that makes the sprite as large as it was drawn, on a node of the given scale.</summary>
    public static Vector2 SizeOf(Sprite sprite, float scale = 1) => sprite.NativeSize / (PixelsPerUnit * scale);

    public static Node Picture(string name, Image image, float scale = 1) =>
        new Node(name) { Size = SizeOf(image.Sprite!, scale) }.With(image).Scaled(scale);

    private static Template Highlight(string name, Sprite sprite) =>
        new(() => Picture(name, new Image(sprite)).With(new HighlightPulse()), startsActive: false);
}
