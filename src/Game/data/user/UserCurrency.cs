/*
 * Holds the neuron count in memory; UserCurrencyDTO takes it to JSON and back.
 */
namespace Game.Data;

/// <summary>The player's balance.</summary>
public sealed class UserCurrency : IDTOWrapper<UserCurrencyDTO>
{
    public UserCurrency()
    {
    }

    public UserCurrency(int neuron) => Neuron = neuron;

    public int Neuron { get; set; }

    public UserCurrencyDTO CreateDTOClass() => new(Neuron);
}
