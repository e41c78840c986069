namespace Engine;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Space,
    A,
    C,
    P,
    R,
    S,
    V,
    X,
    F12,
}

/// <param name="Command">Control, or the command key on a Mac.</param>
public readonly record struct KeyStroke(Key Key, bool Shift = false, bool Command = false);

/// <summary>Receives the keyboard while its node is selected.</summary>
public interface IKeyboardHandler
{
    /// <summary>Returns whether the key was used; if not, Escape and Enter go on to cancel and submit.</summary>
    bool OnKey(KeyStroke stroke);

    void OnText(string text);
}

public interface ISelectionHandler
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>Receives Escape while its node, or one below it, is selected.</summary>
public interface ICancelHandler
{
    void OnCancel();
}

/// <summary>Receives Enter while its node is selected and within the pointer's reach.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>What a text field needs of the window system.</summary>
public interface ITextInputHost
{
    string Clipboard { get; set; }

    /// <param name="field">Where the typing happens on screen, for an input method's candidate window.</param>
    void StartTextInput(Rect field);

    void StopTextInput();
}
