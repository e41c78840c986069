using Game.Framework;

namespace Game.UI;

/// <summary>A popup to read and dismiss, with callbacks that stay in place from one showing to the next.</summary>
public sealed class InformativePopupView : PopupView
{
    private static Action? _opened;
    private static Action? _closed;

    // Never raised: the two callbacks took their place.
#pragma warning disable CS0067
    public static event Action? Opened;

    public static event Action? Closed;
#pragma warning restore CS0067

    /// <summary>Only sets the callbacks: showing the popup is up to the screen controller, and its text to the layout.</summary>
    public static void Open(string description, Action? onOpened, Action? onClosed) => (_opened, _closed) = (onOpened, onClosed);

    public Node BuildLayout(string description) =>
        Popup(Kit.Title("Good to know"), Kit.Body(description), Kit.MainButton("Next", OnNextButtonClicked));

    public void OnNextButtonClicked() => Close();

    public override void OnOpened() => _opened.SafeInvoke();

    public override void OnClosed() => _closed.SafeInvoke();
}
