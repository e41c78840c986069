/*
 * Builds the dialog's nodes around either a message box or a caller's own content. The group and
 * cover kept here are what LateUpdate fades and switches.
 */
using Game.UI;

namespace Desktop;

public sealed partial class SystemDialog
{
    /// <summary>
    /// A body measuring 900 stays plain text; a taller one becomes a text box of this height.
    /// </summary>
    private const float TallestMessage = 900;

    /// <summary>The mark of everything that only pretends.</summary>
    public static Node TestLabel(string text = "TEST MODE") => Kit.Chip(text, 270, Palette.Yellow);

    /// <summary>
    /// The cover comes after the content so that it can block presses on it; alpha starts at 0 for
    /// LateUpdate to raise.
    /// </summary>
    private Node BuildLayout(Node content) => Canvas.Create("SystemDialog", Layers.System,
            Kit.Shade(),
            content,
            new Node("Cover").Stretched().Blocking().Keep(out _cover))
        .With(new AlphaGroup { Alpha = 0 }, out _group)
        .With(this);

    /// <summary>
    /// Three or more choices are stacked in reverse, which puts the first, the one Escape takes,
    /// last.
    /// </summary>
    private Node MessageBox(string title, string message, bool isTest, IReadOnlyList<DialogChoice> choices) => Kit.FramedPopup(
        Kit.Title(title),
        isTest ? TestLabel() : Kit.Icon("info", 110, Palette.Aqua),
        Message(message),
        choices.Count <= 2
            ? Kit.Row(choices.Select(choice => ButtonOf(choice, Kit.ButtonWidth)))
            : Kit.Column(choices.Reverse().Select(choice => ButtonOf(choice, Kit.PopupContentWidth))));

    private Node ButtonOf(DialogChoice choice, float width) =>
        Kit.Button(choice.Text, choice.Style ?? ButtonStyle.Neutral, () => Close(choice.OnChosen), width: width);

    /// <summary>A message may quote a server, and must never push the buttons off the screen.</summary>
    private static Node Message(string text) => Kit.Body(text) is { Size.Y: <= TallestMessage } body
        ? body
        : Kit.TextBox(text, TextStyle.Body, Kit.PopupContentWidth, TallestMessage);
}
