using Game.Framework;

namespace Game.UI;

/// <summary>Hands the cancel action, Escape, to a callback.</summary>
public sealed class CancelTrigger : Component, ICancelHandler
{
    private Action? _cancel;

    public bool DisableCancelHandler { get; set; }

    public void SetCancelAction(Action? callback) => _cancel = callback;

    public void OnCancel()
    {
        if (!DisableCancelHandler)
            _cancel.SafeInvoke();
    }
}
