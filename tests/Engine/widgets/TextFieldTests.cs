/*
 * Types, pastes and selects in a text field through simulated input. The test class is itself the
 * field's ITextInputHost: it supplies the clipboard and notes in _isTyping whether the field has
 * asked for the keyboard. Focus connects the host, builds the field and clicks it, so each test
 * begins with the field ready for typing.
 */
namespace Engine.Tests;

public sealed class TextFieldTests : IDisposable, ITextInputHost
{
    private readonly Stage _stage = new();
    private bool _isTyping;

    public string Clipboard { get; set; } = "";

    public void Dispose() => _stage.Dispose();

    void ITextInputHost.StartTextInput(Rect field) => _isTyping = true;

    void ITextInputHost.StopTextInput() => _isTyping = false;

    /// <summary>
    /// The emoji is two UTF-16 units and the accented e is a letter plus a combining mark, yet one
    /// backspace must remove either one whole.
    /// </summary>
    [Theory]
    [InlineData("ab", "a")]
    [InlineData("a\U0001F600", "a")]
    [InlineData("ae\u0301", "a")]
    [InlineData("日本語", "日本")]
    public void BackspaceErasesOneWholeCharacter(string typed, string left)
    {
        var field = Focus();
        _stage.Type(typed);
        _stage.Press(Key.Backspace);

        Assert.Equal(left, field.Text);
    }

    /// <summary>
    /// Line breaks are dropped. The emoji needs two units where only one of the 8 is left, so it is
    /// left out rather than split. An integer field keeps a minus only at the front.
    /// </summary>
    [Theory]
    [InlineData("one\r\ntwo", false, "onetwo")]
    [InlineData("1234567\U0001F600", false, "1234567")]
    [InlineData("-1-2x3", true, "-123")]
    public void PasteKeepsOnlyWhatTheFieldTakes(string pasted, bool isInteger, string kept)
    {
        var field = Focus(maxLength: 8, isInteger);
        Clipboard = pasted;
        _stage.Press(Key.V, command: true);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void ASelectionIsCutAndTypedOver()
    {
        var field = Focus();
        _stage.Type("red fox");
        _stage.Press(Key.Left, shift: true, command: true);
        _stage.Press(Key.X, command: true);
        Assert.Equal(("red ", "fox"), (field.Text, Clipboard));

        _stage.Run(1);
        // The drag runs from right of the text to just inside the left edge at -300, so it selects
        // all that is left and typing replaces it.
        _stage.Drag(new Vector2(250, 0), new Vector2(-299, 0));
        _stage.Type("owl");
        Assert.Equal("owl", field.Text);
    }

    [Fact]
    public void TheCaretStaysInViewInALongText()
    {
        var field = Focus();
        _stage.Type(new string('W', 60));

        // Sixty wide letters overflow the 600-unit field, so the text must shift to keep the caret
        // just inside the right edge at 300.
        Assert.InRange(field.Node.FindNode("Caret")!.Position.X, 280, 300);
    }

    [Fact]
    public void GivesUpTheKeyboardOnEnterAndWhenHidden()
    {
        var field = Focus();
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        _stage.Type("Ada");
        _stage.Press(Key.Enter);
        // Enter has ended the typing, so this character must not reach the field.
        _stage.Type("!");
        Assert.Equal(["Ada"], submitted);
        Assert.Equal(("Ada", false), (field.Text, _isTyping));

        _stage.Click(field.Node);
        Assert.True(_isTyping);
        field.Node.SetActive(false);
        Assert.False(_isTyping);
    }

    private TextField Focus(int maxLength = 100, bool isInteger = false)
    {
        // The host has to be in place before the click below, which makes the field ask for text
        // input.
        _stage.Runtime.Input.TextHost = this;
        var text = new Node("Text").With(new Label(), out var label);
        var field = new Node("Field", text).Sized(600, 100)
            .Add(new TextField { Label = label, MaxLength = maxLength, IsInteger = isInteger });
        _stage.Show(field.Node);
        _stage.Click(field.Node);
        return field;
    }
}
