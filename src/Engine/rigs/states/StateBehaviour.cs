namespace Engine;

/// <summary>Something a <see cref="State"/> does each time it is entered.</summary>
public abstract class StateBehaviour
{
    public abstract void OnStateEnter(StateMachine machine);
}
