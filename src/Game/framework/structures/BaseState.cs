namespace Game.Framework;

/// <summary>One state of a state machine.</summary>
public abstract class BaseState
{
    public abstract void Tick();

    public virtual void OnStateEnter()
    {
    }

    public virtual void OnStateExit()
    {
    }
}
