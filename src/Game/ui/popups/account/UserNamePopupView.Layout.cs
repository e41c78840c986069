/*
 * Lays out the name prompt and stores the input field and error label, which Awake, OnEnable and
 * the name check use, so it must be built before they run.
 */
using Game.Level;

namespace Game.UI;

public sealed partial class UserNamePopupView
{
    public Node BuildLayout() => PopupUnder(
        Host(GeniusType.Ulmar),
        Kit.Title("Hello!"),
        Kit.Body("What shall we call you?", style: TextStyle.Value),
        Kit.Column(14,
            Kit.Field("NameField", "Your name", maxLength: MaxNameLength).Keep(out _userNameInputField),
            Kit.Text("", TextStyle.Caption.In(Palette.ErrorText), Kit.PopupContentWidth).Keep(out _errorText)),
        Kit.MainButton("Confirm", OnChangeUserNameButtonClicked));
}
