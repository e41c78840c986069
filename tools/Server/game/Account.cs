using System.Text.Json.Nodes;

namespace Server;

/// <summary>One player as the game server knows them.</summary>
public sealed class Account(string id)
{
    private const string PaidPayoutsKey = "paidPayouts";

    public string Id => id;

    /// <summary>Null once the device has moved to another account.</summary>
    public string? DeviceId { get; set; }

    public string? FacebookId { get; set; }

    public string CountryCode { get; set; } = "DE";

    /// <summary>The user data as last synchronised; at first those of a new player.</summary>
    public JsonObject UserData { get; set; } = DataFiles.ReadBuiltIn("userdata");

    public string UserName
    {
        get => (string?)UserData["userName"] ?? "";
        set => UserData["userName"] = value;
    }

    internal string? Token { get; set; }

    private Purchases Purchases { get; } = new();

    internal IEnumerable<JsonObject> PlayedLevels =>
        (UserData["userProgress"]?["playedLevels"] as JsonArray ?? []).OfType<JsonObject>();

    /// <summary>
    /// Takes the data that a device posts, with any purchase that the device has not yet taken. Data whose payouts are only
    /// some of those that the account holds were read before the others were paid, and arrive late: taking them would lose
    /// those. Data that name a payout of their own are newer, however many old ones they have let go.
    /// </summary>
    internal void Synchronise(JsonObject posted)
    {
        var (held, sent) = (PayoutsOf(UserData), PayoutsOf(posted));
        if (sent.IsProperSubsetOf(held))
            throw new Refusal(RefusalCode.OutdatedUserData);

        Purchases.MakeWhole(posted);
        UserData = posted;
    }

    private static HashSet<string> PayoutsOf(JsonObject userData) =>
        [.. (userData[PaidPayoutsKey] as JsonArray ?? []).Select(id => (string?)id).OfType<string>()];

    internal bool Owns(string productId) =>
        (UserData["purchasedProducts"] as JsonArray ?? []).Any(owned => (string?)owned == productId);

    internal void Credit(string transaction, JsonObject product) => Purchases.Credit(UserData, transaction, product);

    /// <summary>A copy of the user data, with the ids that the server itself vouches for.</summary>
    internal JsonObject Describe()
    {
        var data = UserData.DeepClone().AsObject();
        data["userId"] = Id;
        data["facebookUserId"] = FacebookId ?? "NaN";
        return data;
    }
}
