namespace Engine;

public delegate bool Condition(StateMachine machine);

/// <summary>The conditions of transitions. Parameters are addressed by <see cref="StateMachine.Hash"/>.</summary>
public static class When
{
    /// <summary>The clip on the first track of the machine's rig has reached its end at least once.</summary>
    public static Condition ClipCompleted { get; } = machine => machine.Rig?.GetTrack(0) is { HasCompleted: true };

    public static Condition Fired(int trigger) => machine => machine.FiringTrigger == trigger;

    public static Condition Is(int parameter, bool value) => machine => machine.GetBool(parameter) == value;

    public static Condition Is(int parameter, int value) => machine => machine.GetInteger(parameter) == value;
}
