/*
 * Plays the player's part: gestures become pointer, wheel, key and text reports to the runtime's
 * input. Each report goes through Send, which runs one frame after it, so a click takes two frames
 * and the game has reacted by the time a call returns. Clicks on a node first wait in RunUntil,
 * which throws if the node stays out of reach.
 */
namespace Harness;

public partial class Stage
{
    private const int DragFrames = 8;

    /// <summary>Waits until a node with this name or text can be hit and is at rest, then clicks its centre.</summary>
    public void Click(string nameOrText)
    {
        var (node, restingAt) = (default(Node), default(Vector2?));
        RunUntil(IsReady, what: $"'{nameOrText}' to become clickable");
        ClickAt(CenterOf(node!));

        bool IsReady()
        {
            // The first sighting has nothing to compare with, so a click waits at least one frame.
            // Losing the node clears the position, and the comparison starts over.
            var before = restingAt;
            node = Reachable(nameOrText);
            restingAt = node is null ? null : CenterOf(node);
            return restingAt is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }
    }

    public void Click(Node node)
    {
        RunUntil(() => CanHit(node), what: $"{node} to become clickable");
        ClickAt(CenterOf(node));
    }

    public void ClickAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        ReleaseAt(screenPoint);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        PressAt(from);
        // Starts at 1 because the press already reported the starting point. With 8 frames the
        // moves land at 1/8 to 8/8, so the pointer reaches the end before the release.
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        ReleaseAt(to);
    }

    public void PressAt(Vector2 screenPoint) => Send(input => input.PointerDown(screenPoint));

    public void MoveTo(Vector2 screenPoint) => Send(input => input.PointerMove(screenPoint));

    public void ReleaseAt(Vector2 screenPoint) => Send(input => input.PointerUp(screenPoint));

    public void Scroll(Vector2 screenPoint, float notches)
    {
        MoveTo(screenPoint);
        Send(input => input.Wheel(new Vector2(0, notches)));
    }

    public void Press(Key key, bool shift = false, bool command = false) =>
        Send(input => input.KeyDown(new KeyStroke(key, shift, command)));

    public void Type(string text) => Send(input => input.Text(text));

    /// <summary>Minimises the window for a while, and brings it back.</summary>
    public void Minimise(TimeSpan length)
    {
        // The clock jumps while no frame runs, so the first frame after resuming meets the whole
        // gap.
        Runtime.SetPaused(true);
        Time.Advance(length);
        Runtime.SetPaused(false);
        Step();
    }

    private void Send(Action<InputQueue> report)
    {
        report(Runtime.Input);
        Step();
    }
}
