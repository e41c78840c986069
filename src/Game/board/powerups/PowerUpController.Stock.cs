using Game.Framework;
using Game.Level;
using Game.Shell;

namespace Game.HexBoard;

// What the player owns and may use. The amounts live in the user data alone.
public sealed partial class PowerUpController
{
    /// <summary>Carries the power-up, its new amount and what caused the change.</summary>
    public static event Action<PowerUpType, int, string>? AmountChanged;

    /// <summary>Whether the power-up is unlocked, which it is once the tutorial has passed its lesson.</summary>
    public bool IsPowerUpActive(PowerUpType powerUpType) => _zelvik.UserData.CurrentTutorialStep > LessonOf(powerUpType);

    public bool CanUsePowerUp(PowerUpType powerUpType) => GetPowerUpAmount(powerUpType) > 0;

    public int GetPowerUpAmount(PowerUpType powerUpType) => _zelvik.UserData.UserPowerUpDict[powerUpType].PowerUpAmount;

    /// <summary>Returns false, and changes nothing, when the player has too few neurons.</summary>
    public bool PurchasePowerUp(PowerUpType powerUpType, int amount)
    {
        if (!_neuronController.DescreaseNeuron(amount * ReferenceManager.Configs.PowerupConfig.PurchaseNeuronCost))
            return false;

        IncreasePowerUpAmount(powerUpType, amount, "Neuron");
        return true;
    }

    /// <param name="increaseAmount">May be negative; the stock stops at 0.</param>
    public void IncreasePowerUpAmount(PowerUpType powerUpType, int increaseAmount, string changeTrigger)
    {
        // A reward or a product in newer data files can name a power-up that this version does not have.
        if (!_zelvik.UserData.UserPowerUpDict.ContainsKey(powerUpType))
            return;

        _zelvik.UserData.IncreasePowerUpAmount(powerUpType, increaseAmount);
        _zelvik.SaveUserDataToLocal();
        AmountChanged.SafeInvoke(powerUpType, GetPowerUpAmount(powerUpType), changeTrigger);
    }

    private static TutorialStep? LessonOf(PowerUpType powerUpType) => powerUpType switch
    {
        PowerUpType.Undo => TutorialStep.UndoPowerUp,
        PowerUpType.Swap => TutorialStep.SwapPowerUp,
        PowerUpType.DestroyDigit => TutorialStep.DestroyDigitPowerUp,
        PowerUpType.AddTile => TutorialStep.AddTilePowerUp,
        PowerUpType.ChangePlacement => TutorialStep.ChangePlacementPowerUp,
        _ => null,
    };
}
