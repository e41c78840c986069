/*
 * Folds two pointer flags and the Interactable switch into one state and raises an event when it
 * changes. Input is gated separately by IsInteractable, which also asks the alpha groups; a group
 * that blocks input does not by itself make the state Disabled.
 */
namespace Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that takes presses in its node's rectangle and can hold the selection. Its look follows its state.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    private bool _isPressed;
    private bool _isHovered;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Whether the control acts on input now, given the alpha groups above it.</summary>
    public bool IsInteractable
    {
        get
        {
            // Starts at the control's own node, so a group there counts too.
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<AlphaGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsActiveAndEnabled;
        }
    }

    public void Select() => Input.Selected = Node;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPointerState(IsInteractable, _isHovered);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPointerState(false, _isHovered);

    public virtual void OnPointerEnter(PointerEvent pointer) => SetPointerState(_isPressed, true);

    public virtual void OnPointerExit(PointerEvent pointer) => SetPointerState(_isPressed, false);

    protected override void OnEnable() => Node.BlocksPointer = true;

    /// <summary>
    /// Clears both flags, so that a control enabled again does not come back hovered or pressed.
    /// </summary>
    protected override void OnDisable() => SetPointerState(false, false);

    private void SetPointerState(bool isPressed, bool isHovered)
    {
        (_isPressed, _isHovered) = (isPressed, isHovered);
        RefreshState();
    }

    private void RefreshState()
    {
        // The order decides: a press that slides off shows Normal, and Pressed again on return,
        // because leaving keeps _isPressed.
        var state = !Interactable ? ControlState.Disabled
            : !_isHovered ? ControlState.Normal
            : _isPressed ? ControlState.Pressed
            : ControlState.Hovered;
        if (state == State)
            return;

        // Stored before the event, so that a handler reading State finds the new value.
        State = state;
        StateChanged?.Invoke(state);
    }
}
