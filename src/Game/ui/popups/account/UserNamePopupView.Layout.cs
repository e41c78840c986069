namespace Game.UI;

public sealed partial class UserNamePopupView
{
    public Node BuildLayout() => Popup(
        Kit.Title("Hello!"),
        Kit.Icon("tab-profile", 200),
        Kit.Body("What shall we call you?"),
        Kit.Column(14,
            Kit.Field("NameField", "Your name", maxLength: MaxNameLength).Keep(out _userNameInputField),
            Kit.Text("", TextStyle.Caption.In(Palette.ErrorText), Kit.PopupContentWidth).Keep(out _errorText)),
        Kit.MainButton("Confirm", OnChangeUserNameButtonClicked));
}
