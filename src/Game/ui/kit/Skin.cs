namespace Game.UI;

/// <summary>
/// The surfaces that widgets are made of. Each is laid out anew for its size, so corners and edges never stretch.
/// </summary>
public static class Skin
{
    public const float Outline = 5;
    public const float CardRadius = 38;

    private const float PopupRadius = 64;
    private const float ChapterCardRadius = 60;
    private const float PanelRadius = 46;
    private const float WellRadius = 34;
    private const float FullyRound = 10_000;
    private const float RimWidth = 4;
    private const float SlabEdge = 16;
    private const float ShadowDrop = 9;
    private const float GlintThickness = 7;

    private static readonly Color Shadow = Palette.Shade.WithAlpha(0.3f);
    private static readonly FaceColors PanelColors = new(Palette.PanelTop, Palette.PanelBottom, Palette.Well, Glint: 0);

    public static readonly Sprite Popup = Slab(PanelColors, PopupRadius, Palette.Rim);
    public static readonly Sprite Panel = Slab(PanelColors, PanelRadius, Palette.Rim);
    public static readonly Sprite Card = Slab(PanelColors, CardRadius, Palette.Rim);
    public static readonly Sprite Well = new BoxSprite(box => [new(box, WellRadius, Palette.Well)]);
    public static readonly Sprite Pill = new BoxSprite(box => [new(box, FullyRound, Palette.Track)]);
    public static readonly Sprite RimmedPill = Rimmed(FullyRound, Palette.Rim);
    public static readonly Sprite Field = Rimmed(WellRadius, Palette.Rim);
    public static readonly Sprite FocusedField = Rimmed(WellRadius, Palette.Aqua);

    /// <summary>A white pill or disc with an ink outline, for tinting.</summary>
    public static readonly Sprite Chip = new BoxSprite(box =>
    [
        new(box, FullyRound, Palette.Ink),
        new(box.Grown(-Outline), FullyRound, Color.White, Color.Hex("#F2EEEA")),
    ]);

    /// <summary>A white ring, for tinting.</summary>
    public static readonly Sprite Ring = new BoxSprite(box =>
        [new(box, FullyRound, Color.White, StrokeWidth: box.Height * 0.13f)]);

    /// <summary>A large card with a rim in a chapter's colour.</summary>
    public static Sprite ChapterCard(Color rim) => Slab(PanelColors, ChapterCardRadius, rim);

    /// <summary>The height of the edge under a button's face.</summary>
    public static float EdgeOf(float height) => MathF.Min(18, height * 0.12f);

    /// <summary>How far a button's face drops when it is pressed.</summary>
    public static float DropOf(float height) => EdgeOf(height) * 0.75f;

    /// <summary>How far above the bottom of a panel or card its face ends.</summary>
    public static float FootOf(float height) => ShadowOf(height) + SlabEdgeOf(height);

    internal static Sprite Face(FaceColors colors, bool isPressed = false) => new BoxSprite(box =>
    {
        var (drop, side) = (isPressed ? DropOf(box.Height) : 0, MathF.Min(box.Width, box.Height));
        var radius = side * 0.34f - Outline;
        var body = Trimmed(box, top: drop);
        var edge = body.Grown(-Outline);
        var face = Trimmed(edge, bottom: EdgeOf(box.Height) - drop);
        var glint = new Rect(
            face.Min.X + radius * 0.75f, face.Max.Y - side * 0.05f - GlintThickness,
            MathF.Min(80, face.Width * 0.24f), GlintThickness);
        return
        [
            new(body, radius + Outline, Palette.Ink),
            new(edge, radius, colors.Edge),
            new(face, radius, colors.Top, colors.Bottom),
            new(glint, FullyRound, Color.White.WithAlpha(colors.Glint)),
        ];
    });

    /// <summary>A panel, card or popup: like a button's face, with a fixed radius, a shadow and no glint.</summary>
    internal static Sprite Slab(FaceColors colors, float radius, Color? rim) => new BoxSprite(box =>
    {
        var body = Trimmed(box, bottom: ShadowOf(box.Height));
        var edge = body.Grown(-Outline);
        var face = Trimmed(edge, bottom: SlabEdgeOf(box.Height));
        return
        [
            new(Trimmed(box, top: ShadowDrop), radius + Outline, Shadow),
            new(body, radius + Outline, Palette.Ink),
            new(edge, radius, colors.Edge),
            new(face, radius, colors.Top, colors.Bottom),
            new(face, radius, rim ?? Color.Clear, StrokeWidth: RimWidth),
        ];
    });

    private static float ShadowOf(float height) => MathF.Min(ShadowDrop, height * 0.03f);

    private static float SlabEdgeOf(float height) => MathF.Min(SlabEdge, height * 0.08f);

    private static BoxSprite Rimmed(float radius, Color rim) =>
        new(box => [new(box.Grown(-1), radius, Palette.Track), new(box, radius, rim, StrokeWidth: RimWidth)]);

    private static Rect Trimmed(Rect rect, float top = 0, float bottom = 0) =>
        Rect.Between(rect.Min + new Vector2(0, bottom), rect.Max - new Vector2(0, top));
}

/// <param name="Glint">The opacity of the white glint at the top left.</param>
internal readonly record struct FaceColors(Color Top, Color Bottom, Color Edge, float Glint)
{
    private const float Light = 0.14f;

    public FaceColors Lightened() =>
        this with { Top = Color.Lerp(Top, Color.White, Light), Bottom = Color.Lerp(Bottom, Color.White, Light) };
}
