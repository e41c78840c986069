namespace Game.Framework;

/// <summary>
/// Writes a random id into an int parameter when its state is entered, so that the machine can branch by chance.
/// </summary>
public sealed class RandomSetterStateMachineBehaviour : StateBehaviour
{
    public required string ParameterName { get; init; }

    /// <summary>Without custom weights, the ids from 0 up to this one, exclusive, are equally likely.</summary>
    public int WayCount { get; init; }

    public bool CustomWeight { get; init; }

    public OrderedDictionary<int, float> CustomWeightDict { get; } = [];

    public override void OnStateEnter(StateMachine machine) =>
        machine.SetInteger(StateMachine.Hash(ParameterName), CustomWeight ? WeightedId() : Dice.Range(0, WayCount));

    private int WeightedId()
    {
        var total = 0f;
        foreach (var (_, weight) in CustomWeightDict)
            total += weight;

        var roll = Dice.Range(0f, total);
        var passed = 0f;
        foreach (var (id, weight) in CustomWeightDict)
        {
            if (passed < roll && roll < passed + weight)
                return id;

            passed += weight;
        }

        return 0;
    }
}
