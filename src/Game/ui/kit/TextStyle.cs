namespace Game.UI;

/// <summary>A size, weight and colour of text.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color)
{
    /// <summary>Nothing is readable below this size, so text that has to shrink stops here.</summary>
    public const float SmallestSize = 26;

    /// <summary>The one big number of a screen.</summary>
    public static readonly TextStyle Figure = new(84, FontWeight.ExtraBold, Palette.Text);

    public static readonly TextStyle Title = new(72, FontWeight.ExtraBold, Palette.Text);
    public static readonly TextStyle Heading = new(58, FontWeight.ExtraBold, Palette.Text);
    public static readonly TextStyle Value = new(46, FontWeight.ExtraBold, Palette.Text);
    public static readonly TextStyle Body = new(42, FontWeight.Bold, Palette.Text);
    public static readonly TextStyle Caption = new(32, FontWeight.Bold, Palette.SoftText);

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    /// <summary>A label in this style that shrinks its text to fit its rectangle.</summary>
    public Label Label(string text) =>
        new() { Text = text, FontSize = Size, MinFontSize = MathF.Min(Size, SmallestSize), Weight = Weight, Color = Color };
}
