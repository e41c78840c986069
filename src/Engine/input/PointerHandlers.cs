namespace Engine;

// A pointer event goes to the nearest node, from the one that was hit upwards, with an enabled component that handles it.
// The order of a gesture: down; past a small threshold, begin drag and drag; on release: up, click, drop, end drag.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>
/// Told on the node that took the press, wherever the release happens, or as soon as another node takes the drag.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IScrollHandler
{
    /// <param name="notches">Turns of the wheel: y is positive away from the user, x to the right.</param>
    void OnScroll(Vector2 notches);
}
