namespace Game.Framework;

/// <summary>Passes the clicks on its node to a callback.</summary>
public class TovaPointerClickHandler : Component, IPointerClickHandler
{
    public Action<PointerEvent>? PointerClick { get; set; }

    public void OnPointerClick(PointerEvent pointer) => PointerClick.SafeInvoke(pointer);
}
