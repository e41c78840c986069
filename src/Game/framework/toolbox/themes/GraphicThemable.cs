namespace Game.Framework;

/// <summary>Themes the first graphic of a kind on or below its node.</summary>
public abstract class GraphicThemable<T>(string themableId) : Themable(themableId) where T : Graphic
{
    /// <summary>Found on first use, since a current theme is applied while the component is still waking.</summary>
    protected T? Graphic => field ??= Node.FindInChildren<T>();

    public override void SetColor(Color color) => Graphic?.Color = color;

    public override void SetMaterial(Material material) => Graphic?.Material = material;
}

public sealed class ImageThemable(string themableId) : GraphicThemable<Image>(themableId)
{
    public override void SetSprite(Sprite sprite) => Graphic?.Sprite = sprite;
}

public class TextThemable(string themableId) : GraphicThemable<Label>(themableId);

/// <summary>The engine has one kind of label, so styled text is themed like plain text.</summary>
public sealed class RichTextThemable(string themableId) : TextThemable(themableId);
