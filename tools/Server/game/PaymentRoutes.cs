using System.Globalization;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>
/// Purchases. There is no store to ask, so any receipt is good, and is credited to the account's user data once.
/// </summary>
internal sealed class PaymentRoutes(Accounts accounts)
{
    private readonly HashSet<string> _creditedReceipts = [];

    /// <summary>The game sends the name, and the configuration holds the number.</summary>
    private enum ProductType
    {
        Pack1 = 1, Pack2, Pack3, Pack4, Pack5,
        NeuronPack1 = 11, NeuronPack2, NeuronPack3, NeuronPack4, NeuronPack5, NeuronPack6,
        RemoveAds = 21,
    }

    // The balance requests name no player, so there is nobody whose balance they could change.
    public (string, Func<Request, Reply>)[] All =>
    [
        ("/payment/purchasePackWithReceipt", Purchase),
        ("/logic/useNeuron", _ => throw new Refusal(RefusalCode.NotImplemented)),
        ("/logic/addNeuron", _ => throw new Refusal(RefusalCode.NotImplemented)),
    ];

    private Reply Purchase(Request request)
    {
        var account = accounts.WithId(request["userId"]);
        var receipt = Refusal.Require(request["receiptData"], RefusalCode.MissingReceiptData);
        Refusal.Require(request["currencyCode"], RefusalCode.MissingCurrencyCode);
        if (!decimal.TryParse(request["paymentAmount"], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _))
            throw new Refusal(RefusalCode.MissingPaymentAmount);

        var product = FindProduct(request["productType"]) ?? throw new Refusal(RefusalCode.InvalidStoreProduct);
        if (_creditedReceipts.Add(receipt))
            Credit(account.UserData, product);
        return Reply.Ok();
    }

    private static JsonObject? FindProduct(string typeName) =>
        Enum.TryParse<ProductType>(typeName, out var type)
            ? Objects(DataFiles.ReadBuiltIn("configs")["config"]?["commonConfig"]?["storeProducts"])
                .FirstOrDefault(product => (int?)product["productType"] == (int)type)
            : null;

    private static void Credit(JsonObject userData, JsonObject product)
    {
        Increase(userData["userCurrency"], "neuron", product["neuronAmount"]);
        foreach (var powerUp in Objects(product["powerups"]))
        {
            var stock = Objects(userData["userPowerUps"])
                .FirstOrDefault(own => (int?)own["powerUpId"] == (int?)powerUp["powerupId"]);
            Increase(stock, "powerUpAmount", powerUp["amount"]);
        }

        if ((bool?)product["oneTimeOnly"] == true)
            userData["purchasedProducts"]?.AsArray().Add(product["productIdGoogle"]?.DeepClone());
    }

    private static void Increase(JsonNode? owner, string key, JsonNode? amount) => owner?[key] = (int?)owner[key] + (int?)amount;

    private static IEnumerable<JsonObject> Objects(JsonNode? list) => (list as JsonArray ?? []).OfType<JsonObject>();
}
