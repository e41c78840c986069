namespace Game.UI;

/// <summary>The colours of a chunky face: a button, a title plate or a highlighted card.</summary>
public sealed class ButtonStyle
{
    private const float StrongGlint = 0.6f;
    private const float SoftGlint = 0.3f;

    /// <summary>Yellow: the main action.</summary>
    public static readonly ButtonStyle Primary = new("#FFEE8C", "#FFC93A", "#C9761A", Palette.Ink, StrongGlint);

    /// <summary>Aqua: something to gain, or the active tab.</summary>
    public static readonly ButtonStyle Gain = new("#B4F7F2", "#5FDAD4", "#1F8F98", Palette.Ink, StrongGlint);

    /// <summary>Violet.</summary>
    public static readonly ButtonStyle Neutral = new("#6E62E6", "#5548CC", "#322A8C", Palette.Text, SoftGlint);

    /// <summary>Red: closing, leaving, losing.</summary>
    public static readonly ButtonStyle Danger = new("#F6806C", "#ED634F", "#A83A38", Palette.Ink, SoftGlint);

    /// <summary>What is current, the player's own or ready to be claimed.</summary>
    public static readonly ButtonStyle Cream = new("#FFFFFF", "#FFEBC2", "#C9A06A", Palette.Ink, StrongGlint);

    public static readonly ButtonStyle Disabled = new("#4B4892", "#403D84", "#292663", Color.Hex("#A9A6DA"), glint: 0.1f);

    /// <summary>No face at all: a link, or a tab that is not the active one.</summary>
    public static readonly ButtonStyle Flat = new(Palette.SoftText);

    private ButtonStyle(Color content) => Content = content;

    private ButtonStyle(string top, string bottom, string edge, Color content, float glint) : this(content)
    {
        var colors = new FaceColors(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge), glint);
        Raised = Skin.Face(colors);
        Lit = Skin.Face(colors.Lightened());
        Pressed = Skin.Face(colors, isPressed: true);
        Card = Skin.Slab(colors, Skin.CardRadius, rim: null);
    }

    /// <summary>The colour of text and white icons on the face.</summary>
    public Color Content { get; }

    public Sprite? Raised { get; private init; }

    /// <summary>The face under the mouse.</summary>
    public Sprite? Lit { get; private init; }

    public Sprite? Pressed { get; private init; }

    /// <summary>A small card in these colours.</summary>
    public Sprite? Card { get; private init; }

    /// <summary>This style with another resting face and content colour.</summary>
    public ButtonStyle With(Sprite raised, Color content) =>
        new(content) { Raised = raised, Lit = Lit, Pressed = Pressed, Card = Card };
}
