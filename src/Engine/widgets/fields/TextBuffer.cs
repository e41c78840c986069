using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// One line of text with a caret and a selection. The caret moves by what a reader sees as one character, so that an
/// edit never splits a surrogate pair or takes an accent off its letter.
/// </summary>
internal sealed class TextBuffer
{
    private int _selectionOrigin;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _selectionOrigin);

    public int SelectionEnd => Math.Max(Caret, _selectionOrigin);

    public bool HasSelection => Caret != _selectionOrigin;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    public void Reset(string text) => (Text, Caret, _selectionOrigin) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selects)
    {
        Caret = index;
        if (!selects)
            _selectionOrigin = index;
    }

    public void SelectAll() => (_selectionOrigin, Caret) = (0, Text.Length);

    public void Move(int direction, bool selects, bool byWord)
    {
        if (HasSelection && !selects)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, selects);
        else
            MoveTo(byWord ? WordStop(direction) : NextStop(Caret, direction), selects);
    }

    /// <summary>Erases the selection, or else what lies beside the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (!HasSelection)
            Move(direction, selects: true, byWord);
        ReplaceSelection("");
    }

    /// <summary>Types the input over the selection, leaving out every character that would make the text unacceptable.</summary>
    public void Type(string input, int maxLength, Func<string, bool> isAcceptable)
    {
        var characters = StringInfo.GetTextElementEnumerator(Printable(input));
        while (characters.MoveNext())
        {
            var character = characters.GetTextElement();
            var result = WithSelectionReplaced(character);
            if (result.Length > maxLength)
                break;
            if (isAcceptable(result))
                ReplaceSelection(character);
        }
    }

    /// <summary>Every index the caret can stand at.</summary>
    public int[] Stops() => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private static string Printable(string input) => string.Concat(input.EnumerateRunes().Where(IsPrintable));

    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune)
        is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private int NextStop(int from, int direction) => direction < 0
        ? Stops().LastOrDefault(stop => stop < from, 0)
        : Stops().FirstOrDefault(stop => stop > from, Text.Length);

    private int WordStop(int direction) => direction < 0
        ? Stops().LastOrDefault(stop => stop < Caret && StartsWord(stop), 0)
        : Stops().FirstOrDefault(stop => stop > Caret && StartsWord(stop), Text.Length);

    private bool StartsWord(int index) =>
        index > 0 && index < Text.Length && char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index]);

    private string WithSelectionReplaced(string replacement) => Text[..SelectionStart] + replacement + Text[SelectionEnd..];

    private void ReplaceSelection(string replacement)
    {
        var caret = SelectionStart + replacement.Length;
        Text = WithSelectionReplaced(replacement);
        MoveTo(caret, selects: false);
    }
}
