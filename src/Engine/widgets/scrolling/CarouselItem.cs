namespace Engine;

/// <summary>Tells the carousel of a click on its item, which would not reach it if the item were a button.</summary>
internal sealed class CarouselItem : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => Node.Parent?.FindInParents<Carousel>()?.OnClick(Node, pointer);
}
