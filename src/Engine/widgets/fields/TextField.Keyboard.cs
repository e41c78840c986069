/*
 * Turns keystrokes and typed text into changes of the TextBuffer while the field is being edited.
 * OnText and the keys that do not end editing go through Edit, which runs the change, redraws, and
 * raises ValueChanged if the text differs.
 */
namespace Engine;

public sealed partial class TextField : IKeyboardHandler
{
    private const int Backwards = -1;
    private const int Forwards = 1;

    public void OnText(string text) => Edit(() => Type(text));

    public bool OnKey(KeyStroke stroke)
    {
        if (!IsEditing)
            return false;

        if (stroke.Key is Key.Enter or Key.Escape or Key.Tab)
            Input.Selected = null;
        else
            Edit(() => Apply(stroke));
        if (stroke.Key == Key.Enter)
            Submitted?.Invoke(Text);
        // True even for keys that Apply ignores: while editing, the field claims every stroke.
        return true;
    }

    private void Edit(Action change)
    {
        if (!IsEditing || !IsInteractable)
            return;

        var before = Text;
        change();
        // Runs even when only the caret moved, and before the event, so that handlers find the
        // field up to date.
        Show();
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }

    private void Apply(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Left or Key.Right:
                _buffer.Move(stroke.Key == Key.Left ? Backwards : Forwards, selects: stroke.Shift, byWord: stroke.Command);
                break;
            case Key.Home or Key.Up:
                _buffer.MoveTo(0, selects: stroke.Shift);
                break;
            case Key.End or Key.Down:
                _buffer.MoveTo(Text.Length, selects: stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                _buffer.Erase(stroke.Key == Key.Backspace ? Backwards : Forwards, byWord: stroke.Command);
                break;
            case Key.A when stroke.Command:
                _buffer.SelectAll();
                break;
            case Key.C or Key.X when stroke.Command && _buffer.HasSelection:
                Input.TextHost?.Clipboard = _buffer.SelectedText;
                // With a selection, Erase removes just that, so the direction does not matter.
                if (stroke.Key == Key.X)
                    _buffer.Erase(Backwards, byWord: false);
                break;
            case Key.V when stroke.Command:
                Type(Input.TextHost?.Clipboard ?? "");
                break;
        }
    }

    private void Type(string text) => _buffer.Type(text, MaxLength, IsAcceptable);

    /// <summary>
    /// Judges the whole text that would result: "-12" passes and "1-2" does not. A lone "-" passes
    /// too, or no negative number could be begun.
    /// </summary>
    private bool IsAcceptable(string text) =>
        !IsInteger || !text.AsSpan(text.StartsWith('-') ? 1 : 0).ContainsAnyExceptInRange('0', '9');
}
