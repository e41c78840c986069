using Game.Data;
using Server;

namespace Bench;

/// <summary>
/// The good data that the trials spoil: a player who has taken the tour once with nothing wrong. Whatever that stored and
/// asked the server for can be mutated, so a new key or request needs no entry here.
/// </summary>
internal sealed class Veteran
{
    public const int Chapter = 2;

    private const int LevelBeforeTour = 204;

    public Veteran()
    {
        using var device = new Device(seed: 0);
        device.Server.Accounts.AddTestFriends();

        // So that the save holds a purchase that is still waiting.
        device.Server.Script("/purchasePackWithReceipt", Reply.Dropped);
        new Tour(device.Boot(Saves.AtLevel(Chapter, LevelBeforeTour).With(PassEarlierLevels))).Take();
        device.Settle();
        Values = device.Store.Load();
        UserData = device.Store.TextOf(Constants.PlayerPrefKeys.USER_DATA_KEY)!;
        Achievements = Achievements.Of(UserData)!;
        Paths = [.. device.Server.Requests.Select(request => request.Path).Distinct().Order(StringComparer.Ordinal)];
    }

    public IReadOnlyDictionary<string, Preference> Values { get; }

    public string UserData { get; }

    public Achievements Achievements { get; }

    /// <summary>What a device that is new to the server asks it for.</summary>
    public IReadOnlyList<string> Paths { get; }

    /// <summary>Gives the server the player's account, and a few others for the rankings.</summary>
    public Account Register(StandInServer server)
    {
        // In the order of the tour, so that the account gets the id that the save holds.
        server.Accounts.AddTestFriends();
        return server.Accounts.Add(Device.Id, UserData);
    }

    private static void PassEarlierLevels(UserData player)
    {
        foreach (var levelId in Solutions.RecordedSolutions.LevelIds.Where(id => id < LevelBeforeTour))
        {
            var level = player.UserProgress.GetUserPlayedLevel(levelId / 100, levelId);
            (level.LevelTryCount, level.LevelPassCount, level.StarCount, level.Score) = (2, 1, 1 + levelId % 3, 300);
        }
    }
}
