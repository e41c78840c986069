using Game.Level;
using Game.UI;

namespace Harness;

public sealed partial class HeadlessGame
{
    public TutorialStep TutorialStep => UserData.CurrentTutorialStep;

    /// <summary>What the tutorial's hand is showing, if anything.</summary>
    public (Vector2 From, Vector2 To)? HandGesture => Runtime.Scenes.Find<TutorialHandAnimation>()?.Gesture;

    /// <summary>Waits until the hand shows something and has come to rest on it.</summary>
    public (Vector2 From, Vector2 To) WaitForHand()
    {
        var before = default((Vector2, Vector2)?);
        RunUntil(IsAtRest, what: "the tutorial's hand");
        return HandGesture!.Value;

        bool IsAtRest()
        {
            var isSame = HandGesture is not null && HandGesture == before;
            before = HandGesture;
            return isSame;
        }
    }

    /// <summary>Does what the hand shows, and waits until the tutorial has noticed.</summary>
    public void FollowHand(bool byDragging = false)
    {
        var (from, to) = WaitForHand();
        if (from == to)
        {
            // The hand comes to a power-up's button before that takes presses.
            RunUntil(() => Input.NodeAt(from)?.FindInParents<HudBlocker>() is null, what: "the hand's target to take presses");
            ClickAt(from);
        }
        else if (byDragging)
        {
            Drag(from, to);
        }
        else
        {
            ClickAt(from);
            ClickAt(to);
        }
        RunUntil(() => HandGesture is not { } shown || Vector2.Distance(shown.From, from) > 1, what: "the hand to move on");
    }
}
