using Game.Shell;

namespace Game.Level;

/// <summary>The wallet. The balance lives in the user data, is saved with every change, and never goes below zero.</summary>
public sealed class NeuronController
{
    private Zelvik _zelvik = null!;

    public delegate void NeuronChangeDelegate(int changeAmount, int currentAmount);

    public event NeuronChangeDelegate? NeuronChanged;

    public int CurrentNeuronAmount => _zelvik.UserData.UserCurrency.Neuron;

    public void Construct(Zelvik zelvik) => _zelvik = zelvik;

    /// <summary>Returns false, and changes nothing, when the balance would go below zero.</summary>
    public bool IncreaseNeuron(int increaseAmount)
    {
        var balance = (long)CurrentNeuronAmount + increaseAmount;
        if (balance < 0)
            return false;

        _zelvik.UserData.UserCurrency.Neuron = int.CreateSaturating(balance);
        _zelvik.SaveUserDataToLocal();
        NeuronChanged?.Invoke(increaseAmount, CurrentNeuronAmount);
        return true;
    }

    /// <summary>
    /// Returns false, and changes nothing, when the balance would go below zero, or the price is negative: a spend never pays.
    /// </summary>
    public bool DescreaseNeuron(int decreaseAmount) => decreaseAmount >= 0 && IncreaseNeuron(-decreaseAmount);
}
