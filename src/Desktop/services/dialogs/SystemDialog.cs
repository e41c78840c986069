using Game.UI;

namespace Desktop;

/// <summary>
/// A modal dialog in which an outside service speaks for itself. It lies above the whole game, runs on real time,
/// outlives a restart, and is answered exactly once.
/// </summary>
public sealed partial class SystemDialog : Component, ICancelHandler
{
    /// <summary>It takes no presses while it fades, which also swallows the second half of a double click.</summary>
    private const float FadeSeconds = 0.25f;

    private readonly Action? _onCancelled;
    private AlphaGroup _group = null!;
    private Node _cover = null!;
    private bool _isAnswered;

    private SystemDialog(Action? onCancelled) => _onCancelled = onCancelled;

    /// <summary>Says that a service does not exist here.</summary>
    public static void Unavailable(string title, string message, Action? onClosed = null) =>
        Show(title, message, isTest: false, new DialogChoice("OK", onClosed, ButtonStyle.Primary));

    /// <summary>Asks a question in the name of a service's test mode.</summary>
    public static void Test(string title, string message, string confirm, Action<bool> onAnswered) =>
        Show(title, message, isTest: true,
            new DialogChoice("Cancel", () => onAnswered(false)),
            new DialogChoice(confirm, () => onAnswered(true), ButtonStyle.Primary));

    /// <summary>Escape takes the first choice.</summary>
    public static void Show(string title, string message, bool isTest, params IReadOnlyList<DialogChoice> choices) =>
        Show(dialog => dialog.MessageBox(title, message, isTest, choices), choices[0].OnChosen);

    /// <summary>Shows content of the caller's own, whose buttons call <see cref="Close"/>.</summary>
    public static void Show(Func<SystemDialog, Node> buildContent, Action? onCancelled)
    {
        var dialog = new SystemDialog(onCancelled);
        SceneManager.Active.Add(dialog.BuildLayout(buildContent(dialog)));
    }

    /// <summary>Gives the answer and fades away. Only the first call counts.</summary>
    public void Close(Action? answer)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        _cover.SetActive(true);
        answer?.Invoke();
    }

    public void OnCancel() => Close(_onCancelled);

    protected override void LateUpdate()
    {
        var change = Clock.UnscaledDeltaTime / FadeSeconds;
        _group.Alpha = Math.Clamp(_group.Alpha + (_isAnswered ? -change : change), 0, 1);
        _cover.SetActive(_isAnswered || _group.Alpha < 1);
        if (_isAnswered && _group.Alpha == 0)
            Node.Destroy();
        else
            KeepKeyboard();
    }

    /// <summary>With the selection anywhere else, Escape would close a screen underneath.</summary>
    private void KeepKeyboard()
    {
        if (Input.Selected?.IsWithin(Node) != true && Input.NodeAt(Vector2.Zero)?.IsWithin(Node) == true)
            Input.Selected = Node;
    }
}
