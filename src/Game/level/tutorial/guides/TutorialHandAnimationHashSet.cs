/*
 * Hashes each trigger's own name once, so that the state machine's transitions and the hand's
 * SetTrigger calls share the same keys.
 */
namespace Game.Level;

/// <summary>The triggers of the hand's state machine.</summary>
public static class TutorialHandAnimationHashSet
{
    public static readonly int Press = StateMachine.Hash(nameof(Press));
    public static readonly int MoveStart = StateMachine.Hash(nameof(MoveStart));
    public static readonly int MoveEnd = StateMachine.Hash(nameof(MoveEnd));
    public static readonly int Reset = StateMachine.Hash(nameof(Reset));
}
