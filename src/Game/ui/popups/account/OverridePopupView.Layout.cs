/*
 * Builds the shared body of the account popups: each option's button runs a handler that records
 * the choice once the popup agrees to close, and OnClosed reports it.
 */
namespace Game.UI;

public abstract partial class OverridePopupView
{
    protected Node Question(string situation, string ifOld, string ifCurrent) => Popup(
        Kit.Title("Two accounts"),
        Kit.Body(situation),
        Option("Use saved account", ButtonStyle.Gain, OnContinueWithOldAccountButtonClicked, ifOld),
        Option("Keep this progress", ButtonStyle.Primary, OnContinueWithCurrentAccountButtonClicked, ifCurrent));

    /// <summary>
    /// The caption belongs to the button above it, so each choice states its own loss.
    /// </summary>
    private static Node Option(string text, ButtonStyle style, Action onClick, string consequence) => Kit.Column(14,
        Kit.Button(text, style, onClick, width: Kit.PopupContentWidth),
        Kit.Body(consequence, style: TextStyle.Caption));
}
