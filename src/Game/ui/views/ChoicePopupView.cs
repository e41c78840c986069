using Game.Framework;

namespace Game.UI;

/// <summary>
/// A popup that hands the player's choice to whoever opened it. Listeners are told once, in the order they came, after the
/// popup has closed by whatever means; closed without a choice, it reports the type's default.
/// </summary>
public abstract class ChoicePopupView<TSelf, TChoice> : PopupView where TSelf : ChoicePopupView<TSelf, TChoice>
{
    private static Action<TChoice>? _listeners;

    /// <summary>A new view means a new game scene, and whoever listened to the old one is gone.</summary>
    protected ChoicePopupView() => _listeners = null;

    protected TChoice Choice { get; set; } = default!;

    public static void CloseListener(Action<TChoice> callback) => _listeners += callback;

    public static void CloseListener(Action callback) => _listeners += _ => callback();

    public override void OnClosed()
    {
        var choice = Choice;
        Choice = default!;
        OneShot.Raise(ref _listeners, choice);
    }

    /// <summary>Does nothing if the popup is already closing, so the first choice stands.</summary>
    protected void CloseWith(TChoice choice)
    {
        if (ScreenUiController.Close(ScreenType))
            Choice = choice;
    }
}
