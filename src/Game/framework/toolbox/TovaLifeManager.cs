namespace Game.Framework;

/// <summary>A base for a stock of lives that refills on a timer. The game keeps its own lives in the life controller.</summary>
public class TovaLifeManager(string lifeAmountPrefKey)
{
    public TovaLifeManager() : this("LifeAmountPrefKey")
    {
    }

    /// <summary>The amount, the time to the next life and the time until the stock is full.</summary>
    public event Action<int, TimeSpan, TimeSpan>? LifeAmountChanged;

    public TovaTimer? LifeTimer { get; set; }

    protected string LifeAmountPrefKey => lifeAmountPrefKey;

    protected void OnLifeAmountChanged(int amount, TimeSpan untilNext, TimeSpan untilFull) =>
        LifeAmountChanged.SafeInvoke(amount, untilNext, untilFull);
}
