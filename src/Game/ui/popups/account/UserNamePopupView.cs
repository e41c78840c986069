using Game.Data;
using Game.Framework;

namespace Game.UI;

/// <summary>Asks a guest for a name. It closes only through its confirm button, or Enter.</summary>
public sealed partial class UserNamePopupView : PopupView
{
    public const int MaxNameLength = 20;

    private static Action<string>? _onUserNameChange;

    private TextField _userNameInputField = null!;
    private Label _errorText = null!;

    /// <summary>There is one listener: a second replaces the first.</summary>
    public static void CloseListener(Action<string> callback) => _onUserNameChange = callback;

    public void InitializeVariables()
    {
        _userNameInputField.Text = "";
        _errorText.Text = "";
    }

    private string EnteredName => ZelvikUtil.TrimUserName(_userNameInputField.Text);

    public bool CheckUserNameRequirements()
    {
        var name = EnteredName;
        _errorText.Text = ZelvikUtil.IsUserNameBlank(name) ? "*Username cannot be empty"
            : ZelvikUtil.IsUserNameDefault(name) ? "*Username cannot be default"
            : "";
        return _errorText.Text.Length == 0;
    }

    public void OnChangeUserNameButtonClicked()
    {
        if (CheckUserNameRequirements())
            Close();
    }

    /// <summary>
    /// The first check of a name loads the glyphs' measures and compiles its code, 6-7 ms that would otherwise fall in the
    /// frame of the press on Confirm. The check is pure, and the glyphs' table is shared between threads, so a sample
    /// name is checked on another thread while the player reads the prompt.
    /// </summary>
    public override void OnOpened() =>
        Task.Run(static () => ZelvikUtil.IsUserNameMissing(ZelvikUtil.TrimUserName(" A ")));

    public override void OnClosed() => OneShot.Raise(ref _onUserNameChange, EnteredName);

    protected override void Awake()
    {
        (PopupScreen.CanClosable, PopupScreen.DefaultSelection) = (false, _userNameInputField);
        _userNameInputField.Submitted += _ => OnChangeUserNameButtonClicked();
        _userNameInputField.ValueChanged += _ => _errorText.Text = "";
    }

    protected override void OnEnable() => InitializeVariables();
}
