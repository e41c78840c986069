namespace Engine;

/// <summary>A component that draws in its node's rectangle, on a canvas or in the world.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SceneChanges.Set(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>True when the graphic hides everything behind its rectangle.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>
    /// True for a graphic that may draw otherwise from one frame to the next with no property set, such as a rig that plays
    /// a clip: it is traced every frame. Any other notes each change of its looks in <see cref="SceneChanges"/>.
    /// </summary>
    internal virtual bool ChangesByItself => false;

    /// <summary>False while its art is still being read, as a rig's may be on another thread: something that nobody sees
    /// yet is not worth waiting for, nor reading on the frame's thread.</summary>
    internal virtual bool IsReady => true;

    /// <param name="color">The graphic's colour with its material and the alpha groups above it applied.</param>
    protected internal abstract void Draw(DrawContext context, Rect rect, Color color);
}

/// <summary>How a graphic meets what lies behind it: tinted, and either covering it or adding light to it.</summary>
public sealed record Material(Color Tint, bool IsAdditive = false);
