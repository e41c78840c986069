using System.Collections;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>The game server's players. A device belongs to one account at a time.</summary>
public sealed class Accounts : IReadOnlyCollection<Account>
{
    private readonly List<Account> _all = [];
    private int _lastId;

    public int Count => _all.Count;

    /// <summary>Makes an account for the device, with this user data text or that of a new player.</summary>
    public Account Add(string deviceId, string? userData = null)
    {
        var account = new Account($"user-{++_lastId}");
        if (userData is not null)
            account.UserData = JsonNode.Parse(userData)!.AsObject();
        MoveDevice(deviceId, account);
        _all.Add(account);
        return account;
    }

    public Account? OfDevice(string deviceId) => _all.Find(account => account.DeviceId == deviceId);

    public Account? OfFacebookId(string facebookId) => _all.Find(account => account.FacebookId == facebookId);

    public void Remove(Account account) => _all.Remove(account);

    public IEnumerator<Account> GetEnumerator() => _all.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Account WithId(string id) =>
        _all.Find(account => account.Id == id) ?? throw new Refusal(RefusalCode.UserNotRegistered);

    /// <summary>The account whose latest login token the request carries.</summary>
    internal Account LoggedIn(Request request) =>
        _all.Find(account => account.Token == request.Header("x-access-token"))
        ?? throw new Refusal(RefusalCode.InvalidUserSession);

    internal void MoveDevice(string deviceId, Account to)
    {
        OfDevice(deviceId)?.DeviceId = null;
        to.DeviceId = deviceId;
    }
}
