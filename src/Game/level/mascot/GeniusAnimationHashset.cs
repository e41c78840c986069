/*
 * Turns the parameter names of the mascot's state machine into integer hashes once, when the class
 * is initialised, for GeniusAnimationManager to set them by. The hash comes from the string, not
 * from the field's name, so PressedComeback stands for "Pressed_Comeback". The manager sets
 * IsOpened, IsIdle and IsWorried as bools, PresedId as an integer, and the others it uses as
 * triggers.
 */
namespace Game.Level;

/// <summary>The parameters of a mascot's state machine.</summary>
public static class GeniusAnimationHashset
{
    public static readonly int IsOpened = StateMachine.Hash("IsOpened");
    public static readonly int Select = StateMachine.Hash("Select");
    public static readonly int OneFrame = StateMachine.Hash("OneFrame");
    public static readonly int IsIdle = StateMachine.Hash("IsIdle");
    public static readonly int IsWorried = StateMachine.Hash("IsWorried");
    public static readonly int LookLeft = StateMachine.Hash("LookLeft");
    public static readonly int LookRight = StateMachine.Hash("LookRight");
    public static readonly int WaitingTooMuch = StateMachine.Hash("WaitingTooMuch");
    public static readonly int StarCollected = StateMachine.Hash("StarCollected");
    public static readonly int PositiveMove = StateMachine.Hash("PositiveMove");
    public static readonly int NeutralMove = StateMachine.Hash("NeutralMove");
    public static readonly int Pressed = StateMachine.Hash("Pressed");
    public static readonly int PressedComeback = StateMachine.Hash("Pressed_Comeback");
    /// <summary>
    /// Set before Pressed is triggered, to 0, 1 or 2 by the length of the tap series.
    /// </summary>
    public static readonly int PresedId = StateMachine.Hash("PresedId");
    public static readonly int Win = StateMachine.Hash("Win");
    public static readonly int Lose = StateMachine.Hash("Lose");
    public static readonly int LoseTalkEnd = StateMachine.Hash("Lose_TalkEnd");
    public static readonly int NoTurn = StateMachine.Hash("NoTurn");
    public static readonly int Talk = StateMachine.Hash("Talk");
    public static readonly int Reset = StateMachine.Hash("Reset");
}
