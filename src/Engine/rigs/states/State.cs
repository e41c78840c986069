namespace Engine;

/// <summary>A state of a <see cref="StateMachine"/>: what happens on entering it, and the ways out of it.</summary>
public sealed class State(string name, params StateBehaviour[] behaviours)
{
    public string Name => name;

    internal StateBehaviour[] Behaviours => behaviours;

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out, taken when all its conditions hold. Ways added earlier are tried first.</summary>
    public State To(State target, params Condition[] conditions)
    {
        Transitions.Add(new(target, conditions));
        return this;
    }
}

internal sealed record Transition(State Target, Condition[] Conditions)
{
    public bool IsOpen(StateMachine machine)
    {
        foreach (var condition in Conditions)
        {
            if (!condition(machine))
                return false;
        }

        return true;
    }
}
