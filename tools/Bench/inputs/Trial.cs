using Game.Data;
using static Bench.Failures;

namespace Bench;

/// <summary>One start of the game with one mutated input: the tour must get through, and nothing good may be lost.</summary>
internal abstract class Trial(int seed)
{
    public abstract string Kind { get; }

    protected Random Random { get; } = new(seed);

    /// <summary>Whether the trial spoils the save itself rather than what comes from outside.</summary>
    protected virtual bool SpoilsTheSave => false;

    protected Veteran Veteran { get; private set; } = null!;

    protected Device Device { get; private set; } = null!;

    /// <summary>The files have the fewest ways to go wrong, so they get the smallest share.</summary>
    public static Trial For(int seed) => (seed % 10) switch
    {
        0 => new SaveFileTrial(seed),
        < 4 => new StoredValueTrial(seed),
        < 8 => new DataFileTrial(seed),
        _ => new ReplyTrial(seed),
    };

    /// <summary>Prints what it mutates and, on failure, what went wrong.</summary>
    public bool Run(Veteran veteran)
    {
        using (var device = new Device(seed))
        {
            (Veteran, Device) = (veteran, device);
            try
            {
                Arrange();
                new Tour(device.Boot(), SpoilsTheSave).Take();
                device.Settle();
                Check();
            }
            catch (Exception failure)
            {
                Console.WriteLine(failure.GetBaseException());
                Console.WriteLine(Picture(device.Game, $"inputs-{seed}"));
                return false;
            }
        }

        try
        {
            CheckAgainstAnother();
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine(failure.GetBaseException());
            return false;
        }
    }

    /// <summary>Compares with a tour on another device, once this one is gone: one game runs at a time.</summary>
    protected virtual void CheckAgainstAnother()
    {
    }

    /// <summary>Sets the device and the server up, and spoils one thing.</summary>
    protected abstract void Arrange();

    /// <summary>Looks at what the game has left behind.</summary>
    protected abstract void Check();

    /// <summary>Takes the same tour on another device, set up alike, and looks at the user data that it saved.</summary>
    protected static T TourAnother<T>(int seed, Action<Device> arrange, Func<string?, T> look)
    {
        using var device = new Device(seed);
        arrange(device);
        new Tour(device.Boot()).Take();
        device.Settle();
        return look(device.Store.TextOf(Constants.PlayerPrefKeys.USER_DATA_KEY));
    }

    protected void Describe(string target, Mutant mutant) => Console.WriteLine($"{Kind} {target}: {mutant.Change}");

    /// <summary>For trials that spoil what comes from outside, not the save itself, which is read as it stands.</summary>
    protected void RequireSoundSave() => Soundness.RequireInSave(Device.Store.TextOf(Constants.PlayerPrefKeys.USER_DATA_KEY));

    protected void RequireStored(Achievements expected)
    {
        var stored = Achievements.Of(Device.Store.TextOf(Constants.PlayerPrefKeys.USER_DATA_KEY));
        Require(stored?.Includes(expected) == true, $"The save held {expected}, and now holds {stored}");
    }
}
