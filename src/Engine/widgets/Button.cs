/*
 * Turns a pointer click or a submit into one event, raised only while IsInteractable holds at that
 * moment.
 */
namespace Engine;

public class Button : Control, IPointerClickHandler, ISubmitHandler
{
    public Button()
    {
    }

    public Button(Action onClick) => Clicked += onClick;

    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
