using Game.Data;
using Game.Framework;
using Game.Shell;

namespace Game.Level;

/// <summary>The lives, which a lost level costs and which come back one per period, also while the game is closed.</summary>
public sealed class LifeController : IDisposable
{
    public const string LifeAmountKey = "LIFE_AMOUNT_KEY";
    public const int LifeGainAmount = 1;
    public const int LifeLoseAmount = 1;

    private Zelvik _zelvik = null!;

    public LifeController()
    {
        Instance = this;
        Zelvik.AppInitializeCompleted += Initialize;
    }

    public delegate void LifeAmountChangedDelegate(
        int currentLifeAmount, int changeAmount, TimeSpan remainingTimeUntilNextLifeGain, TimeSpan remainingTimeUntilFullLife);

    public delegate void LifeDecreasedDelegate(int currentLifeAmount, int changeAmount, LifeLoseTrigger trigger);

    public static event Action? Initialized;

    public static event LifeAmountChangedDelegate? LifeAmountChanged;

    public static event LifeDecreasedDelegate? LifeAmountDecreased;

    public static LifeController Instance { get; private set; } = null!;

    /// <summary>Counts down to the next life. There is none before <see cref="Initialized"/>.</summary>
    public TovaTimer? LifeTimer { get; private set; }

    public int MaxLifeAmount => ReferenceManager.Configs.MaxLife;

    public int LifeGainFrequencyInMinutes => Math.Max(1, ReferenceManager.Configs.LifeGainFrequency);

    public int CurrentLifeAmount
    {
        get
        {
            if (!Prefs.Protected.HasKey(LifeAmountKey))
                Prefs.Protected.SetInt(LifeAmountKey, MaxLifeAmount);
            return Math.Max(0, Prefs.Protected.GetInt(LifeAmountKey, MaxLifeAmount));
        }

        // The count and the time of the last gain only make sense together.
        private set => Prefs.Transaction(() =>
        {
            _zelvik.SaveUserDataToLocal();
            Prefs.Protected.SetInt(LifeAmountKey, value);
        });
    }

    /// <summary>Saved with the change of the count that always follows a write.</summary>
    private DateTime LastLifeGainTime
    {
        get => _zelvik.UserData.LastLifeGainTime;
        set => _zelvik.UserData.LastLifeGainTime = value;
    }

    private TimeSpan Period => TimeSpan.FromMinutes(LifeGainFrequencyInMinutes);

    /// <summary>Whole seconds since the last gain. A clock that was set back reads as none.</summary>
    private TimeSpan Elapsed => TimeSpan.FromSeconds(Math.Max(0, (long)(ZelvikUtil.CurrentTime - LastLifeGainTime).TotalSeconds));

    public void Construct(Zelvik zelvik) => _zelvik = zelvik;

    public void Initialize()
    {
        Zelvik.AppInitializeCompleted -= Initialize;
        LifeTimer = new TovaTimer(Period, TimeSpan.FromSeconds(1));
        LifeTimer.OnEnded += GainLife;
        if (CanGainLife())
            CatchUp(CalculateTotalGainedLife());
        Initialized.SafeInvoke();
    }

    public bool HasLife() => CurrentLifeAmount > 0;

    public bool CanGainLife() => CurrentLifeAmount < MaxLifeAmount;

    public TimeSpan GetTimeSpanForNextLifeGain() =>
        CanGainLife() ? Period - TimeSpan.FromTicks(Elapsed.Ticks % Period.Ticks) : TimeSpan.Zero;

    public void LoseLife(LifeLoseTrigger trigger)
    {
        // The period starts with the first missing life.
        if (!CanGainLife())
        {
            LastLifeGainTime = ZelvikUtil.CurrentTime;
            LifeTimer?.Restart();
        }
        DecreaseLife(LifeLoseAmount, trigger);
    }

    /// <summary>The timed gain. After a long pause of the application more than one life may be due.</summary>
    public void GainLife()
    {
        if (!CanGainLife())
            return;

        // The timer keeps real time, so a period has passed even if the wall clock disagrees.
        if (CalculateTotalGainedLife() == 0)
            LastLifeGainTime = ZelvikUtil.CurrentTime - Period;
        CatchUp(CalculateTotalGainedLife());
    }

    /// <summary>A gain is cut off at the maximum; a loss that would go below zero changes nothing.</summary>
    public void IncreaseLife(int amount)
    {
        var current = CurrentLifeAmount;
        var applied = amount switch
        {
            > 0 => Math.Min(amount, MaxLifeAmount - current),
            _ when current + amount < 0 => 0,
            _ => amount,
        };
        Store(current + applied, applied);
    }

    public void DecreaseLife(int amount, LifeLoseTrigger trigger)
    {
        IncreaseLife(-amount);
        LifeAmountDecreased?.Invoke(CurrentLifeAmount, amount, trigger);
    }

    public void SetLife(int amount) => Store(Math.Clamp(amount, 0, MaxLifeAmount), change: 0);

    public void Dispose()
    {
        Zelvik.AppInitializeCompleted -= Initialize;
        LifeTimer?.Dispose();
    }

    private int CalculateTotalGainedLife() => int.CreateSaturating(Elapsed.Ticks / Period.Ticks * LifeGainAmount);

    /// <summary>Grants the lives that are due and carries the unfinished part of the period over.</summary>
    private void CatchUp(int due)
    {
        var fillsUp = due >= MaxLifeAmount - CurrentLifeAmount;
        LastLifeGainTime = ZelvikUtil.CurrentTime - (fillsUp ? Period : Period - GetTimeSpanForNextLifeGain());
        IncreaseLife(due);
        if (fillsUp)
            LifeTimer?.End();
        else
            LifeTimer?.Begin(GetTimeSpanForNextLifeGain());
    }

    private void Store(int amount, int change)
    {
        CurrentLifeAmount = amount;
        var untilNext = GetTimeSpanForNextLifeGain();
        LifeAmountChanged?.Invoke(amount, change, untilNext, untilNext + Period * Math.Max(0, MaxLifeAmount - amount - 1));
    }
}
