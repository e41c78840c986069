namespace Game.Framework;

/// <summary>The base of something that a drag can be dropped on.</summary>
public class TovaDropHandler : Component, IDropHandler
{
    public virtual void OnDrop(PointerEvent pointer)
    {
    }
}
