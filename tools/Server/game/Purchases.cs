using System.Text.Json.Nodes;

namespace Server;

/// <summary>
/// The goods that an account has been credited, by transaction. The user data name each transaction that they hold, so
/// that data posted by a device that has not yet taken a purchase get it added, rather than taking it away.
/// </summary>
internal sealed class Purchases
{
    public const string CreditedKey = "creditedTransactions";

    private readonly Dictionary<string, JsonObject> _credited = [];

    public static IEnumerable<JsonObject> Objects(JsonNode? list) => (list as JsonArray ?? []).OfType<JsonObject>();

    public void Credit(JsonObject userData, string transaction, JsonObject product)
    {
        _credited[transaction] = product;
        Apply(userData, transaction, product);
    }

    /// <summary>Adds to the data what they lack of the goods credited so far.</summary>
    public void MakeWhole(JsonObject userData)
    {
        var held = Transactions(userData);
        foreach (var (transaction, product) in _credited)
        {
            if (!held.Contains(transaction))
                Apply(userData, transaction, product);
        }
    }

    private static HashSet<string> Transactions(JsonObject userData) =>
        [.. (userData[CreditedKey] as JsonArray ?? []).Select(id => (string?)id).OfType<string>()];

    private static void Apply(JsonObject userData, string transaction, JsonObject product)
    {
        Increase(userData["userCurrency"], "neuron", product["neuronAmount"]);
        foreach (var powerUp in Objects(product["powerups"]))
        {
            var stock = Objects(userData["userPowerUps"])
                .FirstOrDefault(own => (int?)own["powerUpId"] == (int?)powerUp["powerupId"]);
            Increase(stock, "powerUpAmount", powerUp["amount"]);
        }

        var owned = ListOf(userData, "purchasedProducts");
        var id = (string?)product["productIdGoogle"];
        if ((bool?)product["oneTimeOnly"] == true && !owned.Any(other => (string?)other == id))
            owned.Add(id);
        ListOf(userData, CreditedKey).Add(transaction);
    }

    private static JsonArray ListOf(JsonObject userData, string key)
    {
        if (userData[key] is not JsonArray list)
            userData[key] = list = [];
        return list;
    }

    private static void Increase(JsonNode? owner, string key, JsonNode? amount) => owner?[key] = (int?)owner[key] + (int?)amount;
}
