/*
 * Restyles a leaderboard tab as it is chosen or left, and plays the nod: out by the given offset,
 * to the front of its siblings, then back to rest.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>A tab of the leaderboard, on a button of the kit. It nods as it becomes current.</summary>
public sealed class GlobalRankingToggleItemView(Vector2 selectedMovementOffset) : Component, ITovaTogglable
{
    private const float MoveSeconds = 0.25f;

    public Button Button { get; set; } = null!;

    public bool IsDuringAnimation { get; set; }

    public void Setup() => Button = Node.Get<Button>();

    public bool SetCurrent()
    {
        Node.Get<ButtonLook>().Style = ButtonStyle.Gain;
        // A nod still running is finished before the position is read; otherwise a point halfway
        // would be taken for rest and the tab would stay displaced.
        Tweens.Complete(this);
        var rest = Node.AnchoredPosition;
        Tweens.Sequence(this)
            .Then(Node.TweenAnchoredPosition(rest + selectedMovementOffset, MoveSeconds).WithEase(Ease.OutCirc))
            .ThenCall(Node.SetAsLastSibling)
            .Then(Node.TweenAnchoredPosition(rest, MoveSeconds).WithEase(Ease.OutCirc));
        return true;
    }

    public void SetNormal() => Node.Get<ButtonLook>().Style = ButtonStyle.Flat;

    public void Clear() { }

    public void Open() { }

    public void Close() { }
}
