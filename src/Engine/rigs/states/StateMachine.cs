namespace Engine;

/// <summary>
/// Chooses what the rig on its node plays, from bool, int and trigger parameters. Bools and ints are looked at once a
/// frame. A trigger acts within the call that fires it or not at all, so a stale one never surprises a later state.
/// </summary>
/// <param name="anyState">Holds the transitions that leave every state; they are tried first.</param>
public sealed class StateMachine(State entry, State anyState) : Component
{
    private readonly Dictionary<int, int> _parameters = [];

    /// <summary>Null until the first frame or trigger.</summary>
    public State? Current { get; private set; }

    public Rig? Rig => field ??= Node.Find<Rig>();

    internal int? FiringTrigger { get; private set; }

    /// <summary>The number that stands for a parameter's name (FNV-1a).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool GetBool(int parameter) => GetInteger(parameter) != 0;

    public void SetBool(int parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public int GetInteger(int parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetInteger(int parameter, int value) => _parameters[parameter] = value;

    public void SetTrigger(int trigger) => Step(trigger);

    /// <summary>Runs the current state's behaviours again, for a rig that has lost what it was playing.</summary>
    public void Reenter() => Enter(Current ?? entry);

    protected override void Update() => Step(null);

    private void Step(int? trigger)
    {
        if (Current == null)
            Enter(entry);

        FiringTrigger = trigger;
        var next = NextFrom(anyState) ?? NextFrom(Current!);
        FiringTrigger = null;
        if (next != null)
            Enter(next);
    }

    private State? NextFrom(State state)
    {
        foreach (var transition in state.Transitions)
        {
            if (transition.IsOpen(this))
                return transition.Target;
        }

        return null;
    }

    private void Enter(State state)
    {
        Current = state;
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this);
    }
}
